namespace Pennon.Entities;

/// <summary>A context's name, and the names and types of its components in index order.</summary>
public sealed record ContextInfo(string Name, IReadOnlyList<string> ComponentNames, IReadOnlyList<Type> ComponentTypes);

/// <summary>A context of any entity class.</summary>
public interface IContext
{
    ContextInfo Info { get; }

    /// <summary>The number of living entities.</summary>
    int Count { get; }

    void DestroyAllEntities();

    void ResetCreationIndex();

    /// <summary>Destroys every entity and drops the context's own subscribers. Groups and indices stay.</summary>
    void Reset();
}

/// <summary>Holds every context of a game.</summary>
public interface IContexts
{
    IContext[] allContexts { get; }
}
