/*
 * Destroys the whole entity, not just the component that triggered it, so a derived system's
 * trigger and filter decide what is lost.
 */
namespace Ecs.Systems;

/// <summary>Destroys every entity that it collects.</summary>
public abstract class ReactiveSystemWithCleanup<TEntity>(Context<TEntity> context) : ReactiveSystem<TEntity>(context)
    where TEntity : Entity, new()
{
    protected override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
            entity.Destroy();
    }
}
