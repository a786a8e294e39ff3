namespace Helpers.ReadOnlyField;

/// <summary>Asks an editor to show the field without letting it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
