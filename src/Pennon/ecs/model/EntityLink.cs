namespace Ecs.Views.Linkable;

/// <summary>Holds a view's entity and retains it, so that it is not reused while the view still stands for it.</summary>
public sealed class EntityLink : Component
{
    public IEntity? Entity { get; private set; }

    public IContext? Context { get; private set; }

    public void Link(IEntity entity, IContext context)
    {
        if (Entity is not null)
            throw new InvalidOperationException($"[EntityLink] {Object.Name} is already linked to {Entity}");

        entity.Retain(this);
        (Entity, Context) = (entity, context);
    }

    public void Unlink()
    {
        if (Entity is null)
            throw new InvalidOperationException($"[EntityLink] {Object.Name} is not linked");

        Entity.Release(this);
        (Entity, Context) = (null, null);
    }
}
