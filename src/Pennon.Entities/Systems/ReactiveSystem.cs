namespace Pennon.Entities;

/// <summary>Collects from its construction on, and in each run handles what its trigger gathered since the last.</summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem
    where TEntity : Entity, new()
{
    private readonly List<TEntity> _buffer = [];
    private readonly Collector<TEntity> _collector;

    protected ReactiveSystem(Context<TEntity> context) => _collector = GetTrigger(context);

    protected ReactiveSystem(Collector<TEntity> collector) => _collector = collector;

    public void Activate() => _collector.Activate();

    public void Deactivate() => _collector.Deactivate();

    public void Clear() => _collector.Clear();

    public virtual void Execute()
    {
        if (_collector.Count > 0)
            HandleCollected();
    }

    public override string ToString() => $"ReactiveSystem({GetType().Name})";

    protected abstract Collector<TEntity> GetTrigger(Context<TEntity> context);

    /// <summary>Asked when the system runs: by then a collected entity may have changed again, or be destroyed.</summary>
    protected abstract bool Filter(TEntity entity);

    /// <summary>Handles the entities that passed the filter. What it changes is collected for the next run.</summary>
    protected abstract void Execute(List<TEntity> entities);

    protected void HandleCollected()
    {
        try
        {
            foreach (var entity in _collector)
            {
                if (!Filter(entity))
                    continue;

                entity.Retain(this);
                _buffer.Add(entity);
            }

            _collector.Clear();
            if (_buffer.Count > 0)
                Execute(_buffer);
        }
        finally
        {
            foreach (var entity in _buffer)
                entity.Release(this);
            _buffer.Clear();
        }
    }
}
