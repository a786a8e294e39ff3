namespace Libs.Analytics.Attributes;

/// <summary>Adjusts the event of a signal, for one handler or for all.</summary>
public abstract class HandlerAttribute : Attribute
{
    protected const AttributeTargets Signals = AttributeTargets.Class | AttributeTargets.Struct;
    protected const AttributeTargets SignalsAndMembers = Signals | AttributeTargets.Field | AttributeTargets.Method;

    /// <summary>The exact class of the handler that it holds for. Without one it holds for every handler.</summary>
    public Type? AnalyticServiceType { get; set; }

    public bool HoldsFor(Type handler) => AnalyticServiceType is null || AnalyticServiceType == handler;
}

/// <summary>Drops the signal, or leaves the field out.</summary>
[AttributeUsage(SignalsAndMembers, AllowMultiple = true)]
public sealed class IgnoreAttribute : HandlerAttribute;

/// <summary>Names the signal's event, or the field's parameter. Of several, the last holds.</summary>
[AttributeUsage(SignalsAndMembers, AllowMultiple = true)]
public sealed class OverrideAttribute : HandlerAttribute
{
    public OverrideAttribute(Type? analyticServiceType, string name) =>
        (AnalyticServiceType, Name) = (analyticServiceType, name);

    public string Name { get; }
}

/// <summary>The event is sent only when the named field of the signal is true.</summary>
[AttributeUsage(Signals)]
public sealed class SendIfAttribute(string fieldIsTrue) : HandlerAttribute
{
    public string FieldIsTrue { get; } = fieldIsTrue;
}

[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Method)]
public sealed class PlatformOnlyAttribute(params Platform[] platforms) : Attribute
{
    public Platform[] Platforms { get; } = platforms;
}

/// <summary>What the method returns is reported, when a proxy announces the call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnalyticAttribute : Attribute;
