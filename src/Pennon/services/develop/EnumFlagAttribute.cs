namespace Utils.Enums.Flags;

/// <summary>Asks an editor to show the flags as a set of check boxes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute;
