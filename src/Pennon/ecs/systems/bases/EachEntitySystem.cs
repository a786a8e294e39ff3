namespace Ecs.Systems;

/// <summary>A reactive system with one trigger that handles its entities one by one.</summary>
public abstract class EachEntitySystem<TEntity>(
    Context<TEntity> context,
    Matcher<TEntity> matcher,
    GroupEvent trigger = GroupEvent.Added
) : ReactiveSystem<TEntity>(context)
    where TEntity : Entity, new()
{
    protected sealed override Collector<TEntity> GetTrigger(Context<TEntity> context) =>
        context.CreateCollector(matcher, trigger);

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
            Handle(entity);
    }

    protected abstract void Handle(TEntity entity);
}
