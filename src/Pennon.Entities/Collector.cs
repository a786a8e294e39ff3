namespace Pennon.Entities;

/// <summary>Which of a group's notifications a collector takes. A replacement raises both.</summary>
[Flags]
public enum GroupEvent
{
    Added = 1,
    Removed = 2,
    AddedOrRemoved = Added | Removed,
}

/// <summary>Gathers and retains the entities that a group reports, each once, in the order of their first report.</summary>
public sealed class Collector<TEntity>
    where TEntity : Entity
{
    private readonly List<TEntity> _collected = [];
    private readonly Group<TEntity> _group;
    private readonly GroupEvent _trigger;

    public Collector(Group<TEntity> group, GroupEvent trigger)
    {
        _group = group;
        _trigger = trigger;
        Activate();
    }

    public int Count => _collected.Count;

    public List<TEntity>.Enumerator GetEnumerator() => _collected.GetEnumerator();

    public void Activate()
    {
        Unsubscribe();
        if (_trigger.HasFlag(GroupEvent.Added))
            _group.EntityAdded += Collect;
        if (_trigger.HasFlag(GroupEvent.Removed))
            _group.EntityRemoved += Collect;
    }

    /// <summary>Stops collecting and drops what has been collected.</summary>
    public void Deactivate()
    {
        Unsubscribe();
        Clear();
    }

    public void Clear()
    {
        foreach (var entity in _collected)
            entity.Release(this);
        _collected.Clear();
    }

    public override string ToString() => $"Collector({_group})";

    private void Collect(TEntity entity, IComponent component)
    {
        if (entity.TryRetain(this))
            _collected.Add(entity);
    }

    private void Unsubscribe()
    {
        _group.EntityAdded -= Collect;
        _group.EntityRemoved -= Collect;
    }
}
