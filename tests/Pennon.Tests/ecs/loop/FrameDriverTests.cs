/*
 * Runs MainBootstrap inside a small scene and checks the order of passes, event delivery, cleanup,
 * pause and reset. The test class is itself an installer: loading the scene calls InstallBindings,
 * which hands the contexts and the call list to the systems. Those systems write into the list,
 * Step advances frames, and Calls reads the list and empties it. Entity changes are observed
 * through an Ear on the entity.
 */
using Ecs.Bootstrap;
using Ecs.Extensions;
using Ecs.Interfaces;
using InjectionUtil;
using InjectionUtil.Installers;
using Pennon.Engine.Injection;
using Pennon.Tests.Model;

namespace Pennon.Tests.Loop;

/// <summary>The frame driver in a scene context of its own, with a few systems that note when they run.</summary>
public sealed class FrameDriverTests : EngineTest, IInstaller
{
    private const string SceneName = "Match";

    /// <summary>
    /// The same contexts are bound at each load, so they outlive a scene and have to be emptied
    /// between scenes.
    /// </summary>
    private readonly Contexts _contexts = new();
    private readonly List<string> _calls = [];

    public FrameDriverTests()
    {
        // The template builds a new SceneContext for each load, while this installer stays the
        // same object.
        Runtime.Scenes.Register(
            new Template(
                SceneName,
                () => new SceneObject(SceneName).Add(new SceneContext(new HelpersInstaller(), this)).Object
            )
        );
        Runtime.Scenes.Load(SceneName, LoadMode.Single);
    }

    /// <summary>
    /// Looked up anew each time, because a reload brings a new container and with it a new driver.
    /// </summary>
    private static IBootstrap Driver => SceneContext.Find(SceneName)!.Container!.Resolve<IBootstrap>();

    [Fact]
    public void Each_pass_runs_once_a_frame_and_a_system_takes_only_the_first_of_its_extra_passes()
    {
        Assert.Equal("initialize", Calls());

        // One and a half fixed steps leave room for exactly one physics step in the frame.
        Step(delta: Clock.FixedDeltaTime * 1.5f);

        // A system with two extra passes gets one of them: late wins over fixed, and fixed over
        // gui. Execute is not an extra pass, so it runs beside late.
        Assert.Equal("fixed, after fixed, execute, late, gui", Calls());
    }

    [Fact]
    public void Listeners_hear_changes_once_a_frame_in_the_order_of_priority()
    {
        var hero = _contexts.game.CreateEntity();
        var ear = new Ear(hero);

        // The changes are made in the reverse of the order expected below, so the report can't
        // merely follow the order of the calls.
        hero.ReplacePosition(Vector3.One);
        hero.isDead = true;
        hero.ReplaceHealth(0f);
        Assert.Empty(ear.Report());
        // The second frame shows that a change already reported is not reported again.
        Step(2);

        Assert.Equal("health 0, dead, position", ear.Report());
    }

    [Fact]
    public void A_flagged_entity_is_still_heard_of_and_goes_at_the_end_of_the_frame()
    {
        var hero = _contexts.game.CreateEntity();
        var ear = new Ear(hero);

        // Flagging only marks the entity, so it still takes a new health value and its listener
        // hears of it before the cleanup.
        hero.isDestroyed = true;
        hero.ReplaceHealth(1f);
        Step();

        Assert.Equal("health 1", ear.Report());
        Assert.Equal(0, _contexts.game.Count);
    }

    [Fact]
    public void A_pause_stops_every_pass_and_the_cleanup()
    {
        _contexts.game.CreateEntity().isDestroyed = true;
        // Throws away the "initialize" entry from loading, so the list is empty unless a pass
        // runs.
        Calls();

        Driver.Pause(true);
        Step(3);

        Assert.Empty(Calls());
        Assert.Equal(1, _contexts.game.Count);
    }

    [Fact]
    public void The_next_scene_starts_clean_and_nothing_runs_twice()
    {
        Step();
        _contexts.tutorial.CreateEntity();
        // This health change is still waiting to be reported when the scene is replaced.
        _contexts.game.CreateEntity().AddHealth(1f);
        Calls();

        Runtime.Scenes.Load(SceneName, LoadMode.Single);
        Assert.All(_contexts.allContexts, context => Assert.Equal(0, context.Count));
        var hero = _contexts.game.CreateEntity();
        var ear = new Ear(hero);
        hero.AddHealth(2f);
        Step();

        Assert.Equal("health 2", ear.Report());
        // Two entries would mean that the driver of the replaced scene still runs.
        Assert.Single(_calls, call => call == "execute");
        // Creation numbers start from 0 again, and a single holder retains the entity.
        Assert.Equal((0, 1), (hero.CreationIndex, hero.RetainCount));
    }

    [Fact]
    public void The_driver_initializes_again_only_through_a_reset()
    {
        // Loading the scene has already initialized the driver, so a direct call is refused.
        var failure = Assert.Throws<InvalidOperationException>(Driver.Initialize);
        Assert.Equal("[MainBootstrap] Bootstrap already is initialized", failure.Message);
        _contexts.game.CreateEntity();
        Driver.Pause(true);
        Calls();

        // Reset clears the contexts, runs the systems' Reset before their Initialize and lifts the
        // pause, without which the step below would report nothing.
        Driver.Reset();
        Assert.Equal("reset, initialize", Calls());
        Assert.Equal(0, _contexts.game.Count);

        var hero = _contexts.game.CreateEntity();
        var ear = new Ear(hero);
        hero.isDead = true;
        Step();
        Assert.Equal("dead", ear.Report());
    }

    void IInstaller.InstallBindings(Container container)
    {
        container.BindInstance(_contexts);
        container.BindInstance(_contexts.game);
        // The systems take a List<string> in their constructors, and this binding makes it the
        // list that Calls reads.
        container.BindInstance(_calls);
        container.Bind<LateAndFixed>().AsInterfaces();
        container.Bind<FixedAndGui>().AsInterfaces();
        container.Bind<AfterFixed>().AsInterfaces();
        container.Bind<GuiOnly>().AsInterfaces();
        container.Bind<GameEventSystems>().AsInterfaces();
        container.BindDestroyedCleanup<GameContext, GameEntity>(GameMatcher.Destroyed);
        container.Bind<MainBootstrap>().AsInterfaces().WithArguments(SceneName).NonLazy();
        container.Bind<LateFixedManager>();
        container.BindOnNewObject<LateFixedUpdate>().NonLazy();
    }

    private string Calls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class LateAndFixed(List<string> calls)
        : IInitializeSystem,
            IExecuteSystem,
            ILateSystem,
            IFixedSystem,
            IResetable
    {
        public void Initialize() => calls.Add("initialize");

        public void Execute() => calls.Add("execute");

        public void Late() => calls.Add("late");

        /// <summary>
        /// If this text turns up in the list, the driver has given the system both its late and its
        /// fixed pass.
        /// </summary>
        public void Fixed() => calls.Add("a second extra pass");

        public void Reset() => calls.Add("reset");
    }

    private sealed class FixedAndGui(List<string> calls) : IFixedSystem, IGuiSystem
    {
        public void Fixed() => calls.Add("fixed");

        /// <summary>
        /// Must stay silent, since this system already has its fixed pass.
        /// </summary>
        public void Gui() => calls.Add("a second extra pass");
    }

    private sealed class AfterFixed(List<string> calls) : ILateFixedSystem
    {
        public void LateFixed() => calls.Add("after fixed");
    }

    private sealed class GuiOnly(List<string> calls) : IGuiSystem
    {
        public void Gui() => calls.Add("gui");
    }
}
