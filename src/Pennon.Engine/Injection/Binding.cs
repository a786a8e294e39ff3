namespace Pennon.Engine.Injection;

/// <summary>
/// How one type is made and under which contracts it is known. Unless told otherwise it is known as itself, built
/// by its constructor when first asked for, and shared.
/// </summary>
public sealed class Binding
{
    private readonly List<Type> _contracts = [];

    internal Binding(Type type, int place) => (Type, Place) = (type, place);

    internal Type Type { get; }

    /// <summary>
    /// Its place among its container's bindings, and its key in Autofac. The root scope remembers every key that a
    /// child was asked for, so the binding itself as the key would keep every past context alive.
    /// </summary>
    internal int Place { get; }

    internal IReadOnlyList<Type> Contracts => _contracts.Count > 0 ? _contracts : [Type];
    internal Func<Container, object>? Method { get; private set; }
    internal object[] Arguments { get; private set; } = [];
    internal object? Id { get; private set; }
    internal Type? Consumer { get; private set; }
    internal bool IsTransient { get; private set; }
    internal bool IsNonLazy { get; private set; }

    public Binding As<TContract>() => As(typeof(TContract));

    public Binding As(Type contract)
    {
        if (!contract.IsAssignableFrom(Type))
            throw new ArgumentException($"{Type.Name} is not a {contract.Name}");

        _contracts.Add(contract);
        return this;
    }

    public Binding AsSelf() => As(Type);

    public Binding AsInterfaces()
    {
        _contracts.AddRange(Type.GetInterfaces());
        return this;
    }

    public Binding AsSingle() => With(() => IsTransient = false);

    /// <summary>A new instance for every consumer, who owns it: the context neither ticks nor disposes that one.</summary>
    public Binding AsTransient() => With(() => IsTransient = true);

    /// <summary>Created when the context is built rather than on first use.</summary>
    public Binding NonLazy() => With(() => IsNonLazy = true);

    public Binding FromInstance(object instance) => FromMethod(_ => instance);

    /// <summary>Made by the method. What it returns is not injected.</summary>
    public Binding FromMethod(Func<Container, object> method) => With(() => Method = method);

    /// <summary>Each argument goes to the constructor parameter of its type.</summary>
    public Binding WithArguments(params object[] arguments) => With(() => Arguments = arguments);

    /// <summary>Found only by <see cref="Container.Resolve{T}(object)"/> with this identifier.</summary>
    public Binding WithId(object id) => With(() => Id = id);

    /// <summary>Given only to the constructor of that type, when the same context binds it.</summary>
    public Binding WhenInjectedInto<TConsumer>() => With(() => Consumer = typeof(TConsumer));

    private Binding With(Action change)
    {
        change();
        return this;
    }
}
