namespace Ecs.Views.Linkable.Impl;

/// <summary>
/// Stands for one game entity and goes when the entity does; it never destroys the entity.
/// Its object must carry an <see cref="EntityLink"/>.
/// </summary>
public abstract class LinkableView : Component, ILinkable, IGameLinkRemovedListener
{
    public int Hash => Transform.GetHashCode();

    public int EngineInstanceId => Object.InstanceId;

    Transform? ILinkable.Transform => IsDestroyed ? null : Transform;

    /// <summary>None before the link and after its end.</summary>
    protected GameEntity? Entity { get; private set; }

    public virtual void Link(IEntity entity, IContext context)
    {
        Entity = (GameEntity)entity;
        Object.Get<EntityLink>().Link(entity, context);
        Entity.Destroyed += OnDestroyEntity;
        Entity.AddGameLinkRemovedListener(this);
    }

    public void OnLinkRemoved(GameEntity entity) => OnDestroyEntity(entity);

    protected virtual void DestroyObject() => Object.Destroy();

    protected override void OnDestroy()
    {
        if (Entity is not null)
            OnDestroyEntity(Entity);
    }

    private void OnDestroyEntity(IEntity entity)
    {
        if (entity != Entity)
            return;

        Entity.Destroyed -= OnDestroyEntity;
        Entity = null;
        if (Object.Get<EntityLink>() is { Entity: not null } entityLink)
            entityLink.Unlink();
        if (!IsDestroyed)
            DestroyObject();
    }
}
