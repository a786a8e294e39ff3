namespace Pennon.Entities;

/// <summary>Owns the entities of one class, with their groups, indices and spare component records.</summary>
public class Context<TEntity> : IContext, IEntityHome
    where TEntity : Entity, new()
{
    private readonly Stack<TEntity> _reusable = [];
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    private readonly List<IEntityIndex> _indices = [];
    private readonly Stack<IComponent>[] _spares;
    private readonly Group<TEntity>[][] _groupsByComponent;
    private int _creationIndex;
    private long _serial;

    public Context(int totalComponents, int startCreationIndex, ContextInfo info)
    {
        Info = info;
        _creationIndex = startCreationIndex;
        _spares = new Stack<IComponent>[totalComponents];
        _groupsByComponent = new Group<TEntity>[totalComponents][];
        for (var index = 0; index < totalComponents; index++)
        {
            _spares[index] = [];
            _groupsByComponent[index] = [];
        }
    }

    public event Action<TEntity>? EntityCreated;

    /// <summary>Raised while the entity still has its components.</summary>
    public event Action<TEntity>? EntityDestroying;

    public event Action<TEntity>? EntityDestroyed;

    public event Action<Group<TEntity>>? GroupCreated;

    public ContextInfo Info { get; }

    public EntitySet<TEntity> Entities { get; } = new();

    public int Count => Entities.Count;

    public TEntity CreateEntity()
    {
        if (!_reusable.TryPop(out var entity))
        {
            entity = new TEntity();
            entity.Attach(this, _spares);
        }

        entity.Begin(_creationIndex++, _serial++);
        entity.Retain(this);
        Entities.Add(entity);
        EntityCreated?.Invoke(entity);
        return entity;
    }

    /// <summary>The one group of all equal matchers. It lives as long as the context: ask once and keep it.</summary>
    public Group<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
            return group;

        group = new Group<TEntity>(matcher, Entities);
        _groups.Add(matcher, group);
        foreach (var index in matcher.Indices)
            _groupsByComponent[index] = [.. _groupsByComponent[index], group];
        GroupCreated?.Invoke(group);
        return group;
    }

    /// <summary>A collector that is already collecting.</summary>
    public Collector<TEntity> CreateCollector(Matcher<TEntity> matcher, GroupEvent trigger = GroupEvent.Added) =>
        new(GetGroup(matcher), trigger);

    public void AddEntityIndex(IEntityIndex index)
    {
        if (_indices.Exists(other => other.Name == index.Name))
            throw new EntityException($"{this} already has an index named {index.Name}!", "Give it another name.");

        _indices.Add(index);
    }

    public IEntityIndex GetEntityIndex(string name)
    {
        // A context has a handful of indices: comparing their names is quicker than hashing one.
        foreach (var index in _indices)
        {
            if (index.Name == name)
                return index;
        }

        throw new EntityException($"{this} has no index named {name}!", "Add the index before asking for it.");
    }

    public void DestroyAllEntities()
    {
        while (Entities.Count > 0)
            Entities[0].Destroy();
    }

    public void ResetCreationIndex() => _creationIndex = 0;

    public void Reset()
    {
        DestroyAllEntities();
        ResetCreationIndex();
        EntityCreated = EntityDestroying = EntityDestroyed = null;
        GroupCreated = null;

        // Spare records keep their last values, and through them whatever the old entities referred to.
        foreach (var spares in _spares)
            spares.Clear();

        // The indices have emptied with their groups. They keep their sets: a lookup hands its set out as a live one.
    }

    public override string ToString() => Info.Name;

    void IEntityHome.OnComponentAddedOrRemoved(Entity entity, int index, IComponent component)
    {
        foreach (var group in _groupsByComponent[index])
            group.Review((TEntity)entity, component);
    }

    void IEntityHome.OnComponentReplaced(Entity entity, int index, IComponent previous, IComponent current)
    {
        foreach (var group in _groupsByComponent[index])
            group.Update((TEntity)entity, previous, current);
    }

    void IEntityHome.OnReleased(Entity entity) => _reusable.Push((TEntity)entity);

    void IEntityHome.Destroy(Entity entity)
    {
        var ending = (TEntity)entity;
        Entities.Remove(ending);
        EntityDestroying?.Invoke(ending);
        ending.End();
        EntityDestroyed?.Invoke(ending);
        ending.Release(this);
    }
}
