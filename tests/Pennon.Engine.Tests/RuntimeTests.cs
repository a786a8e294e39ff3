/*
 * Exercises the frame loop and scenes of the engine: the order of component hooks, failing
 * callbacks, the clock, timers and routines, scene loading and reparenting. The tests advance
 * frames themselves through Step or Runtime.Step. Probe writes each hook it receives into a list
 * supplied by the test, so that order and number of calls can be compared.
 */
using Pennon.Engine.Frames;
using R3;

namespace Pennon.Engine.Tests;

public sealed class RuntimeTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_is_inert_until_placed_and_then_lives_through_its_hooks_in_order()
    {
        var probe = new SceneObject("Probe").Add(new Probe(_calls));
        Step();
        Assert.Empty(_calls);

        Runtime.Scenes.Place(probe.Object);
        Step();
        // The frame stepped while the object is inactive adds nothing to the list. On reactivation
        // enable comes again but start does not. After Destroy the object still gets one update
        // and late before disable and destroy.
        probe.Object.SetActive(false);
        Step();
        probe.Object.SetActive(true);
        probe.Object.Destroy();
        Step(2);

        Assert.Equal(
            "create enable start update late disable enable update late disable destroy",
            string.Join(' ', _calls)
        );
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        Spawn().Add(new Probe([]) { Fails = true });
        Spawn().Add(new Probe(_calls));

        Step(2);

        Assert.Equal(2, _calls.Count(call => call == "update"));
        // RemoveAll returns how many errors matched, one for each of the two frames, and takes
        // them out of the log.
        Assert.Equal(2, Logged.Errors.RemoveAll(error => error.Contains("Probe.Update", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Five seconds are cut to 0.1, zero is raised to 0.0001, and 0.02 lies within the limits and
    /// becomes 0.06 when tripled.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f, 0.1f)]
    [InlineData(0f, 1f, 0.0001f)]
    [InlineData(0.02f, 3f, 0.06f)]
    public void A_frames_delta_is_clamped_then_scaled_and_is_never_zero(float seconds, float scale, float expected)
    {
        Clock.TimeScale = scale;
        Runtime.Step(seconds);
        Assert.Equal(expected, Clock.DeltaTime, 1e-6f);
    }

    [Fact]
    public void Timers_and_routines_run_on_engine_time_and_end_with_their_owner()
    {
        var owner = Spawn().Add(new Probe([]));
        var (ticks, laps) = (0, 0);
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++).AddTo(owner);
        owner.StartRoutine(CountLaps());

        Step(35, delta: 0.1f);
        owner.Object.Destroy();
        Step(35, delta: 0.1f);

        // The first 3.5 seconds hold three whole intervals. 37 laps are just two more than the 35
        // steps before Destroy, while a routine that outlived its owner would pass 70.
        Assert.Equal((3, 37), (ticks, laps));

        IEnumerator<FramePoint> CountLaps()
        {
            for (; ; )
            {
                laps++;
                yield return FramePoint.Update;
            }
        }
    }

    [Fact]
    public void Loading_a_scene_alone_destroys_the_others_but_not_what_is_kept_across_scenes()
    {
        Runtime.Scenes.Register(new Template("A", () => new SceneObject("A")));
        Runtime.Scenes.Register(new Template("B", () => new SceneObject("B")));
        Runtime.Scenes.Load("A", LoadMode.Single);
        var (kept, dropped) = (Spawn(), Spawn().AddChild("Child"));
        kept.KeepAcrossScenes();
        // Detached from its parent, this object can no longer be destroyed along with it, so the
        // scene itself has to account for it.
        dropped.Transform.SetParent(null);

        var load = Runtime.Scenes.LoadAsync("B", LoadMode.Single);
        Step();

        Assert.Equal((true, 1f), (load.IsDone, load.Progress));
        Assert.Equal((false, true), (kept.IsDestroyed, dropped.IsDestroyed));
        Assert.Equal("B", Assert.Single(Runtime.Scenes.Open).Name);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_pose()
    {
        var (parent, child) = (Spawn().Transform, Spawn().Transform);
        (parent.Position, parent.Rotation, parent.LocalScale) = (new(1, 2, 3), Quaternion.Euler(0, 90, 0), new(2));
        child.Position = new(5, 2, 3);

        child.SetParent(parent);

        // The world offset is (4, 0, 0). Undoing the parent's quarter turn makes it (0, 0, 4), and
        // undoing its scale of 2 gives (0, 0, 2).
        Assert.Equal(0f, Vector3.Distance(child.LocalPosition, new(0, 0, 2)), 1e-5f);
        Assert.Equal(0f, Vector3.Distance(child.LocalToWorld.Translation, new(5, 2, 3)), 1e-5f);
        Assert.Equal(0f, Vector3.Angle(child.Forward, Vector3.Forward), 1e-3f);
    }

    private sealed class Probe(List<string> calls) : Component, IUpdatable, ILateUpdatable
    {
        public bool Fails { get; init; }

        /// <summary>
        /// The throw comes before Add is called, so a failing probe records no update.
        /// </summary>
        public void Update() => calls.Add(Fails ? throw new InvalidOperationException() : "update");

        public void LateUpdate() => calls.Add("late");

        protected override void OnCreate() => calls.Add("create");

        protected override void OnStart() => calls.Add("start");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
