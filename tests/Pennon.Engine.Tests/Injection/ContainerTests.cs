/*
 * Exercises the injection container: lifetimes, scene order, parent lookup, restricted bindings,
 * templates and signals. The helper Built runs an install callback and then builds, as bindings
 * must be in place by then, while the scene test goes through SceneContext instead. The fake
 * services write each lifecycle call into the shared _calls list, so an order of calls can be
 * compared as one string.
 */
using System.Runtime.CompilerServices;
using Pennon.Engine.Injection;
using R3;

namespace Pennon.Engine.Tests.Injection;

public sealed class ContainerTests : EngineTest
{
    /// <summary>
    /// Also handed to the services and to a signal subscriber, so that all of them write to the
    /// list the assertions read.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_parent_keeps_nothing_of_a_disposed_child_alive()
    {
        using var parent = new Container();
        parent.Build();

        // The child is disposed when this returns, and the weak reference does not hold the
        // service, so only the parent could still keep it alive.
        var service = LiveAndDie();
        GC.Collect();

        Assert.False(service.IsAlive);

        // Inlined, the locals could live on in the caller's frame and keep the service reachable
        // during the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference LiveAndDie()
        {
            using var child = new Container(parent);
            var instance = new Service("child", _calls);
            child.Bind<Service>().AsInterfaces().FromInstance(instance);
            child.Build();
            child.Initialize();
            return new WeakReference(instance);
        }
    }

    [Fact]
    public void A_scene_calls_its_own_services_in_order_and_never_the_projects_a_second_time()
    {
        SceneContext.RunProject(new Installer(container => BindService<Service>(container, "project")));
        Runtime.Scenes.Register(
            Scene(container =>
            {
                BindService<Service>(container, "first");
                BindService<Service>(container, "second");
                BindService<UrgentService>(container, "urgent");
                // Moves the urgent service ahead of the two bound before it, while those keep
                // their binding order.
                container.SetExecutionOrder<UrgentService>(-10);
            })
        );

        // The second visit shows that unloading leaves nothing behind that would repeat or reorder
        // the calls.
        for (var visit = 0; visit < 2; visit++)
        {
            // Drops what was recorded earlier, such as calls made while the project was set up, so
            // the string covers this visit alone.
            _calls.Clear();
            Runtime.Scenes.Load("Scene", LoadMode.Additive);
            Step();
            Runtime.Scenes.UnloadAsync("Scene");
            Step();

            // Loading initialises the scene's three, the first step ticks the project and then the
            // scene, unloading disposes in reverse, and the last step ticks the project alone. A
            // scene that also ran its parent's services would add a "+project" or a further
            // "project".
            Assert.Equal(
                "+urgent +first +second project urgent first second -second -first -urgent project",
                string.Join(' ', _calls)
            );
        }
    }

    [Fact]
    public void Lists_hold_the_parents_items_and_then_the_childs_in_binding_order()
    {
        using var parent = Built(null, container => container.BindInstance("a"));
        // Three items, because a list that puts only the latest binding in the wrong place could
        // pass with fewer.
        var child = Built(parent, container => Array.ForEach(["b", "c", "d"], text => container.BindInstance(text)));

        Assert.Equal(["a", "b", "c", "d"], child.ResolveAll<string>());
        Assert.Equal(["a"], parent.ResolveAll<string>());
    }

    [Fact]
    public void Reserved_and_named_bindings_reach_only_those_they_are_meant_for()
    {
        using var container = Built(
            null,
            container =>
            {
                container.BindInstance(_calls);
                container.BindInstance("common");
                // The identifier hides this text from requests without one, so the plain service
                // still receives "common".
                container.BindInstance("named").WithId(7);
                // Wins over "common" for the urgent service, and must not reach the plain one
                // although that is its base class.
                container.BindInstance("reserved").WhenInjectedInto<UrgentService>();
                container.Bind<Service>().AsTransient();
                container.Bind<UrgentService>();
            }
        );

        Assert.Equal("common", container.Resolve<Service>().Name);
        Assert.Equal("reserved", container.Resolve<UrgentService>().Name);
        Assert.Equal("named", container.Resolve<string>(7));
        Assert.NotSame(container.Resolve<Service>(), container.Resolve<Service>());
        // Without AsTransient a binding yields one shared instance, and the lazy wrapper must lead
        // to that same one.
        Assert.Same(container.Resolve<UrgentService>(), container.Resolve<Lazy<UrgentService>>().Value);
    }

    [Fact]
    public void A_template_is_injected_before_its_creation_hooks_even_when_an_installer_makes_it()
    {
        var template = new Template<Greeter>("Greeter", () => new SceneObject("Greeter").Add(new Greeter()));
        Greeter? early = null;
        using var container = Built(
            null,
            container =>
            {
                // The greeting is not bound yet at this point, so both injection and the creation
                // hook have to wait until the container is built.
                early = container.Instantiate(template);
                container.BindInstance("hello");
            }
        );

        Assert.Equal("hello", early!.Heard);
        Assert.Equal("hello", container.Instantiate(template).Heard);
    }

    [Fact]
    public void Signals_are_told_apart_by_identifier_and_a_subscribers_error_reaches_the_sender()
    {
        // The parent knows only identifier 1 and the child adds 2, so firing 1 on the child has to
        // climb to the parent's stream, while the parent must refuse 2.
        using var parent = Built(null, container => container.Signals.Declare<string>(1));
        var bus = Built(parent, container => container.Signals.Declare<string>(2)).Signals;
        parent.Signals.GetStream<string>(1).Subscribe(_calls.Add);
        bus.GetStream<string>(2).Subscribe(_ => throw new FormatException());

        bus.Fire("heard", 1);

        Assert.Equal(["heard"], _calls);
        // The subscriber's exception has to come out of Fire itself, not end in a handler of the
        // stream.
        Assert.Throws<FormatException>(() => bus.Fire("unwelcome", 2));
        Assert.Throws<InvalidOperationException>(() => parent.Signals.Fire("undeclared here", 2));
    }

    /// <summary>
    /// Installs before building and returns a container ready to resolve. A null parent makes a
    /// root, and disposal is left to the caller.
    /// </summary>
    private static Container Built(Container? parent, Action<Container> install)
    {
        var container = new Container(parent);
        install(container);
        container.Build();
        return container;
    }

    private static Template Scene(Action<Container> install) =>
        new("Scene", () => new SceneObject("Context").Add(new SceneContext(new Installer(install))).Object);

    /// <summary>
    /// Binding by interface is what gets the service initialised, ticked and disposed. The name and
    /// the list come as explicit arguments, so neither has to be bound.
    /// </summary>
    private void BindService<T>(Container container, string name) =>
        container.Bind<T>().AsInterfaces().WithArguments(name, _calls);

    private sealed class Installer(Action<Container> install) : IInstaller
    {
        public void InstallBindings(Container container) => install(container);
    }

    /// <summary>
    /// Writes "+name" when initialised, the bare name on a tick and "-name" when disposed.
    /// </summary>
    private class Service(string name, List<string> calls) : IInitializable, ITickable, IDisposable
    {
        public string Name => name;

        public void Initialize() => calls.Add("+" + name);

        public void Tick() => calls.Add(name);

        public void Dispose() => calls.Add("-" + name);
    }

    /// <summary>
    /// A type of its own, so that an execution order or a reserved binding can single it out.
    /// </summary>
    private sealed class UrgentService(string name, List<string> calls) : Service(name, calls);

    private sealed class Greeter : Component
    {
        [Inject]
        private readonly string _greeting = null!;

        public string? Heard { get; private set; }

        /// <summary>
        /// Copies the greeting at the moment of creation, so a hook that ran before injection would
        /// leave null here for good.
        /// </summary>
        protected override void OnCreate() => Heard = _greeting;
    }
}
