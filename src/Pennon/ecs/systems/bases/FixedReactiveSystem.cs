using Ecs.Interfaces;

namespace Ecs.Systems;

/// <summary>A reactive system that handles what it has collected in the physics step, and not in the frame.</summary>
public abstract class FixedReactiveSystem<TEntity> : ReactiveSystem<TEntity>, IFixedSystem, IDisposable
    where TEntity : Entity, new()
{
    protected FixedReactiveSystem(Context<TEntity> context)
        : base(context) { }

    protected FixedReactiveSystem(Collector<TEntity> collector)
        : base(collector) { }

    public sealed override void Execute() { }

    public void Fixed() => HandleCollected();

    public void Dispose() => Deactivate();
}
