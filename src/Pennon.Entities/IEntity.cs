namespace Pennon.Entities;

/// <summary>An entity of any context.</summary>
public interface IEntity
{
    /// <summary>Raised once, after the components have gone. Its subscribers are dropped afterwards.</summary>
    event Action<IEntity>? Destroyed;

    /// <summary>Counts up from the context's start index in the order of creation.</summary>
    int CreationIndex { get; }

    /// <summary>False from its destruction until the context uses the object for a new entity.</summary>
    bool IsEnabled { get; }

    /// <summary>Keeps the context from reusing this object, should the entity be destroyed, until it is released.</summary>
    void Retain(object owner);

    void Release(object owner);

    void Destroy();
}
