namespace Utils;

/// <summary>Asks an editor to show the integer as a choice of navigation areas.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NavMeshAreaMaskAttribute : Attribute;
