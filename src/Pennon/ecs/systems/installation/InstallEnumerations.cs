namespace InstallerGenerator.Enums;

/// <summary>The kind of build that a system belongs to.</summary>
public enum ExecutionType
{
    Common = 0,
    Client = 1,
    Server = 2,
}

/// <summary>The bands of a frame, first to last.</summary>
public enum ExecutionPriority
{
    Urgent = 0,
    High = 1,
    Normal = 2,
    Low = 3,
    None = 4,
}
