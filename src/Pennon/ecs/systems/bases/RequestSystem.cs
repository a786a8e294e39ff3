/*
 * Collects the entities that match, drops those that no longer match or are already flagged, and
 * passes the rest to Handle one at a time.
 */
namespace Ecs.Systems;

/// <summary>Consumes the entities that carry one request or notification, flagging each for deletion first.</summary>
public abstract class RequestSystem<TEntity>(Context<TEntity> context, Matcher<TEntity> matcher)
    : ReactiveSystem<TEntity>(context)
    where TEntity : Entity, IDestroyedEntity, new()
{
    protected sealed override Collector<TEntity> GetTrigger(Context<TEntity> context) =>
        context.CreateCollector(matcher);

    protected sealed override bool Filter(TEntity entity) => matcher.Matches(entity) && !entity.isDestroyed;

    protected override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
        {
            // Set before Handle, so the request stays consumed even if Handle returns early or
            // throws.
            entity.isDestroyed = true;
            Handle(entity);
        }
    }

    protected abstract void Handle(TEntity request);
}
