namespace Utils.Drawers.Key;

/// <summary>Asks an editor to show each item of the list under the value of one of its properties.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyValueAttribute(string propertyName) : Attribute
{
    public string PropertyName { get; } = propertyName;
}
