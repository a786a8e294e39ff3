using Autofac;

namespace Pennon.Engine.Injection;

/// <summary>
/// The bindings of one context. Installers fill it, it is built, and from then on it resolves. What it lacks it takes
/// from its parent; an injected <see cref="IReadOnlyList{T}"/> holds the parent's items and then its own, as they were
/// bound, and a <see cref="Lazy{T}"/> resolves on first use.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly List<Binding> _bindings = [];
    private readonly List<Container> _children = [];
    private readonly List<Action> _afterBuild = [];
    private readonly List<ExecutionOrder> _orders = [];
    private readonly List<IDisposable> _disposables = [];
    private ILifetimeScope? _scope;

    public Container(Container? parent = null)
    {
        Parent = parent;
        parent?._children.Add(this);
        Signals = new SignalBus(parent?.Signals);
        BindInstance(this);
        BindInstance(Signals);
    }

    public Container? Parent { get; }
    public SignalBus Signals { get; }

    /// <summary>The object of the context that owns this container, if one does.</summary>
    public Transform? Root { get; internal init; }

    private ILifetimeScope Scope => _scope ?? throw new InvalidOperationException("The container is not built");

    public Binding Bind<T>() => Bind(typeof(T));

    public Binding Bind<TContract, TConcrete>()
        where TConcrete : TContract => Bind<TConcrete>().As<TContract>();

    public Binding BindInstance<TContract>(TContract instance)
        where TContract : notnull => Bind(instance.GetType()).As<TContract>().FromInstance(instance);

    public Binding Bind(Type type)
    {
        if (_scope is not null)
            throw new InvalidOperationException($"Cannot bind {type.Name}: the container is already built");

        _bindings.Add(new Binding(type, _bindings.Count));
        return _bindings[^1];
    }

    /// <summary>Binds the contract anew, to something made from what it was bound to here or in the parent.</summary>
    public Binding Rebind<TContract>(Func<TContract, TContract> make)
        where TContract : class
    {
        var former = _bindings.FindLast(binding => binding.Contracts.Contains(typeof(TContract)));
        return Bind<TContract>()
            .FromMethod(_ => make(former is null ? Parent!.Resolve<TContract>() : (TContract)Resolve(former)));
    }

    /// <summary>Binds a component on an object of its own, which goes with the context's scene.</summary>
    public Binding BindOnNewObject<T>()
        where T : Component, new()
    {
        var template = new Template<T>(typeof(T).Name, () => new SceneObject(typeof(T).Name).Add(new T()));
        return Bind<T>().FromMethod(container => container.Instantiate(template, Root));
    }

    /// <summary>The pairs are also bound, for managers of passes of their own.</summary>
    public void SetExecutionOrder<T>(int priority)
    {
        _orders.Add(new ExecutionOrder(typeof(T), priority));
        BindInstance(_orders[^1]);
    }

    public void Install(IInstaller installer)
    {
        Parent?.Inject(installer);
        installer.InstallBindings(this);
    }

    /// <summary>Ends the binding, then creates what was bound to be created at once.</summary>
    public void Build()
    {
        _scope = Registrations.BuildScope(this, _bindings, Parent?.Scope);
        _afterBuild.ForEach(action => action());
        _afterBuild.Clear();
        foreach (var binding in _bindings.Where(binding => binding.IsNonLazy))
            Resolve(binding);
    }

    public T Resolve<T>()
        where T : notnull => Scope.Resolve<T>();

    public T Resolve<T>(object id)
        where T : notnull => Scope.ResolveKeyed<T>(id);

    public object Resolve(Type contract) => Scope.Resolve(contract);

    public IReadOnlyList<T> ResolveAll<T>() => Scope.Resolve<IReadOnlyList<T>>();

    /// <summary>Fills the members that carry <see cref="InjectAttribute"/>.</summary>
    public void Inject(object target) => InjectionPoints.Fill(target, Resolve);

    public T Instantiate<T>(Template<T> template, Transform? parent = null)
        where T : Component => Instantiate((Template)template, parent).Get<T>();

    /// <summary>
    /// Builds an instance, injects its components and wakes it under the parent or in the active scene. Called from
    /// an installer, it returns the instance inert, and does the rest when the container is built.
    /// </summary>
    public SceneObject Instantiate(Template template, Transform? parent = null)
    {
        var instance = template.Build();
        if (_scope is null)
            _afterBuild.Add(InjectAndPlace);
        else
            InjectAndPlace();
        return instance;

        void InjectAndPlace()
        {
            instance.FindAll<Component>().ForEach(Inject);
            Runtime.Current.Scenes.Place(instance, parent);
        }
    }

    /// <summary>Disposes the child containers, then what is bound here as disposable.</summary>
    public void Dispose()
    {
        while (_children.Count > 0)
            _children[^1].Dispose();
        Parent?._children.Remove(this);

        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            try
            {
                _disposables[i].Dispose();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        _disposables.Clear();
        _scope?.Dispose();
    }

    /// <summary>Takes charge of the disposables, and initializes the initializables.</summary>
    public void Initialize()
    {
        _disposables.AddRange(ResolveOwn<IDisposable>());
        foreach (var initializable in ResolveOwn<IInitializable>())
            initializable.Initialize();
    }

    /// <summary>What this context itself binds under the contract, in execution order. A parent's items would tick twice.</summary>
    internal List<T> ResolveOwn<T>() =>
        [
            .. _bindings
                .Where(binding => binding.Contracts.Contains(typeof(T)))
                .OrderBy(binding => ExecutionOrder.Of(binding.Type, _orders))
                .Select(binding => (T)Resolve(binding)),
        ];

    internal object Resolve(Binding binding) => Scope.ResolveKeyed<object>(binding.Place);
}
