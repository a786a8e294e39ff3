using InstallerGenerator.Enums;

namespace InstallerGenerator.Attributes;

/// <summary>Gives a system its place in the frame. The generated installers bind the systems in that order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class InstallAttribute(ExecutionType type, ExecutionPriority priority, int order, params string[] features)
    : Attribute
{
    protected const int LastOrder = 100000;

    public ExecutionType Type { get; } = type;

    /// <summary>The band of the frame.</summary>
    public ExecutionPriority Priority { get; } = priority;

    /// <summary>The place within the band, smaller first.</summary>
    public int Order { get; } = order;

    /// <summary>Decides between systems of equal order, smaller first. After it, their full names do.</summary>
    public int TieBreak { get; set; }

    public string[] Features { get; } = features;
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InstallClientAttribute(ExecutionPriority priority, int order, params string[] features)
    : InstallAttribute(ExecutionType.Client, priority, order, features)
{
    public InstallClientAttribute(string feature)
        : this(ExecutionPriority.None, LastOrder, feature) { }
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InstallServerAttribute(ExecutionPriority priority, int order, string feature)
    : InstallAttribute(ExecutionType.Server, priority, order, feature)
{
    public InstallServerAttribute(string feature)
        : this(ExecutionPriority.None, LastOrder, feature) { }
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InstallCommonAttribute(ExecutionPriority priority, int order, string feature)
    : InstallAttribute(ExecutionType.Common, priority, order, feature)
{
    public InstallCommonAttribute(string feature)
        : this(ExecutionPriority.None, LastOrder, feature) { }
}

/// <summary>The system is left out of release builds.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DebugSystemAttribute : Attribute;

/// <summary>The system is not installed, whatever its other attributes say.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class IgnoreAttribute : Attribute;
