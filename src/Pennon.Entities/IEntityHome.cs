namespace Pennon.Entities;

/// <summary>What an entity tells the context that it lives in.</summary>
internal interface IEntityHome
{
    ContextInfo Info { get; }

    void OnComponentAddedOrRemoved(Entity entity, int index, IComponent component);

    void OnComponentReplaced(Entity entity, int index, IComponent previous, IComponent current);

    void OnReleased(Entity entity);

    void Destroy(Entity entity);
}
