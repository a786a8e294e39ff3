namespace Pennon.Engine.Injection;

public interface IMemoryPool<T>
{
    T Spawn();

    void Despawn(T item);
}

/// <summary>How a pool makes its items, and how many it makes beforehand.</summary>
public sealed record PoolSettings<T>(int InitialSize, Func<T> Create);

/// <summary>Keeps items for reuse, and grows by one when it has none to give.</summary>
public class MemoryPool<T>(PoolSettings<T> settings) : IMemoryPool<T>, IDisposable
    where T : class
{
    private readonly Stack<T> _idle = [];

    public T Spawn()
    {
        var item = _idle.TryPop(out var idle) ? idle : Create();
        OnSpawned(item);
        return item;
    }

    public void Despawn(T item)
    {
        if (_idle.Contains(item))
            throw new InvalidOperationException($"{item} is already in its pool");

        _idle.Push(item);
        OnDespawned(item);
    }

    public void Dispose()
    {
        while (_idle.TryPop(out var item))
            OnDestroyed(item);
    }

    /// <summary>Makes the initial items. The container calls it: in the constructor the hooks would be too early.</summary>
    [Inject]
    public void Fill()
    {
        while (_idle.Count < settings.InitialSize)
            _idle.Push(Create());
    }

    protected virtual void OnDespawned(T item) { }

    protected virtual void OnSpawned(T item) { }

    protected virtual void OnCreated(T item) { }

    protected virtual void OnDestroyed(T item) { }

    private T Create()
    {
        var item = settings.Create();
        OnCreated(item);
        return item;
    }
}
