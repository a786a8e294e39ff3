/*
 * Attributes that describe node classes to the designer and the serializer. None is inherited, so
 * a derived node class must carry its own.
 */
namespace BehaviourTreeDesigner;

/// <summary>Gives a node class the task name under which it is stored.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TaskAttribute(string name, bool displayInContextMenu = true) : Attribute
{
    public string Name => name;
    /// <summary>
    /// Read by GetAllTasks only; a hidden task can still be found by name.
    /// </summary>
    public bool DisplayInContextMenu => displayInContextMenu;
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TaskDescriptionAttribute(string description) : Attribute
{
    public string Description => description;
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TaskMenuGroupAttribute(string group) : Attribute
{
    public string Group => group;
}

public readonly record struct TaskType(Type Type, string Name);
