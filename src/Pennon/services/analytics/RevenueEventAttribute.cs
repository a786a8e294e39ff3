/*
 * Marks payment signals, and can carry the name of a field that holds the condition for sending.
 */
namespace Libs.Analytics;

/// <summary>On a signal that stands for a payment.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public class RevenueEventAttribute(string? sendEventConditionFieldName = null) : Attribute
{
    public string? SendEventConditionFieldName { get; } = sendEventConditionFieldName;
}

[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class StatwiseRevenueEventAttribute(string? sendEventConditionFieldName = null)
    : RevenueEventAttribute(sendEventConditionFieldName)
{
    /// <summary>
    /// Leaves the condition's field name null. The constructor that takes a name leaves ParamsField
    /// false instead.
    /// </summary>
    public StatwiseRevenueEventAttribute(bool paramsField)
        : this() => ParamsField = paramsField;

    public bool ParamsField { get; }
}
