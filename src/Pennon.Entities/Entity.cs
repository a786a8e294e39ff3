namespace Pennon.Entities;

/// <summary>A row of components by index. The generated class of each context adds the typed accessors.</summary>
public abstract class Entity : IEntity
{
    private readonly List<object> _owners = [];
    private IEntityHome _home = null!;
    private Stack<IComponent>[] _spares = null!;
    private IComponent?[] _components = null!;

    public event Action<IEntity>? Destroyed;

    public int CreationIndex { get; private set; }

    public bool IsEnabled { get; private set; }

    public int RetainCount => _owners.Count;

    /// <summary>Orders entities by age. Unlike the creation index it never starts over.</summary>
    internal long Serial { get; private set; }

    public bool HasComponent(int index) => _components[index] is not null;

    public IComponent GetComponent(int index) => _components[index] ?? throw Missing("get", index);

    public void AddComponent(int index, IComponent component)
    {
        RequireEnabled("add", index);
        if (HasComponent(index))
            throw Failure("add", index, "it already has one", "Test for the component first, or replace it.");

        _components[index] = component;
        _home.OnComponentAddedOrRemoved(this, index, component);
    }

    /// <summary>Swaps the component's record, or adds it when the entity has none.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        RequireEnabled("replace", index);
        if (_components[index] is not { } previous)
        {
            AddComponent(index, component);
            return;
        }

        _components[index] = component;
        _home.OnComponentReplaced(this, index, previous, component);
        if (!ReferenceEquals(previous, component))
            _spares[index].Push(previous);
    }

    public void RemoveComponent(int index)
    {
        RequireEnabled("remove", index);
        Remove(index, _components[index] ?? throw Missing("remove", index));
    }

    public void Retain(object owner)
    {
        if (!TryRetain(owner))
            throw new EntityException($"{owner} already retains {this}!", "An owner retains an entity once.");
    }

    public void Release(object owner)
    {
        var place = PlaceOf(owner);
        if (place < 0)
            throw new EntityException($"{owner} does not retain {this}!", "Only an owner can release an entity.");

        _owners.RemoveAt(place);
        if (_owners.Count == 0)
            _home.OnReleased(this);
    }

    public void Destroy()
    {
        if (!IsEnabled)
            throw new EntityException($"Cannot destroy {this}: it is already destroyed!", "Test IsEnabled first.");

        _home.Destroy(this);
    }

    public override string ToString() =>
        $"{_home.Info.Name}Entity_{CreationIndex}({string.Join(", ", _components.OfType<IComponent>())})";

    /// <summary>A record that an entity of this context has given up, with its old values, or null.</summary>
    protected IComponent? TakeSpare(int index) => _spares[index].TryPop(out var spare) ? spare : null;

    protected void SetFlag(int index, bool value, IComponent shared)
    {
        if (value == HasComponent(index))
            return;

        if (value)
            AddComponent(index, TakeSpare(index) ?? shared);
        else
            RemoveComponent(index);
    }

    internal void Attach(IEntityHome home, Stack<IComponent>[] spares)
    {
        _home = home;
        _spares = spares;
        _components = new IComponent?[spares.Length];
    }

    internal void Begin(int creationIndex, long serial)
    {
        CreationIndex = creationIndex;
        Serial = serial;
        IsEnabled = true;
    }

    internal void End()
    {
        IsEnabled = false;
        for (var index = 0; index < _components.Length; index++)
        {
            if (_components[index] is { } component)
                Remove(index, component);
        }

        var subscribers = Destroyed;
        Destroyed = null;
        subscribers?.Invoke(this);
    }

    internal bool TryRetain(object owner)
    {
        if (PlaceOf(owner) >= 0)
            return false;

        _owners.Add(owner);
        return true;
    }

    private int PlaceOf(object owner)
    {
        var place = _owners.Count - 1;
        while (place >= 0 && !ReferenceEquals(_owners[place], owner))
            place--;
        return place;
    }

    private void Remove(int index, IComponent component)
    {
        _components[index] = null;
        _home.OnComponentAddedOrRemoved(this, index, component);
        _spares[index].Push(component);
    }

    private void RequireEnabled(string verb, int index)
    {
        if (!IsEnabled)
            throw Failure(verb, index, "it is destroyed", "Let go of an entity when it is destroyed.");
    }

    private EntityException Missing(string verb, int index) =>
        Failure(verb, index, "it has none", "Test for the component first.");

    private EntityException Failure(string verb, int index, string reason, string hint) =>
        new($"Cannot {verb} {_home.Info.ComponentNames[index]} on {this}: {reason}!", hint);
}
