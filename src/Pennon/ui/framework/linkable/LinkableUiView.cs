using VornUi.Abstracts;

namespace Ecs.Views.Linkable.Impl.Ui;

/// <summary>An interface view that listens to one entity, until it is unlinked or either of them is destroyed.</summary>
public abstract class LinkableUiView<TEntity> : UiView, ILinkableUi<TEntity>
    where TEntity : class, IEntity
{
    private TEntity? _entity;

    public int Hash => Transform.GetHashCode();

    public int EngineInstanceId => Object.InstanceId;

    Transform? ILinkable.Transform => IsDestroyed ? null : Transform;

    public virtual void Link(IEntity entity, IContext context)
    {
        _entity = (TEntity)entity;
        _entity.Destroyed += OnEntityGone;
        Listen(_entity);
    }

    public virtual void Unlink()
    {
        if (_entity is null)
            return;

        Unlisten(_entity);
        OnEntityGone(_entity);
    }

    void ILinkableUi<TEntity>.Listen(TEntity entity) => Listen(entity);

    void ILinkableUi<TEntity>.Unlisten(TEntity entity) => Unlisten(entity);

    void ILinkableUi<TEntity>.Reset() => Reset();

    /// <summary>Registers the view's listeners and shows the entity's current values.</summary>
    protected abstract void Listen(TEntity entity);

    protected abstract void Unlisten(TEntity entity);

    /// <summary>Shows the view as it is without an entity.</summary>
    protected abstract void Reset();

    protected override void OnDestroy() => Unlink();

    private void OnEntityGone(IEntity entity)
    {
        if (!IsDestroyed)
            Reset();
        entity.Destroyed -= OnEntityGone;
        _entity = null;
    }
}
