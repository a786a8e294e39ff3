namespace Pennon.Entities;

public enum EventKind
{
    /// <summary>The component was added or replaced, and is still there.</summary>
    Added,

    /// <summary>The component was removed, and is still gone.</summary>
    Removed,
}

/// <summary>Listeners are told of the component's changes once a frame, event by event in ascending priority.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true)]
public sealed class EventAttribute(EventKind kind, int priority = 0) : Attribute
{
    public EventKind Kind { get; } = kind;

    public int Priority { get; } = priority;

    /// <summary>Listeners on any entity hear of it, not only those on the one that changed.</summary>
    public bool AnyEntity { get; set; }
}
