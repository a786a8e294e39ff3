/*
 * Checks the animator from the outside: how its states follow one another, when clip events are
 * raised, how layers and blends mix poses, and how a skeleton places a limb. Most tests build
 * layers, hand them to Start, which puts an Animator on a spawned object, and then let frames pass
 * with Step before they look at the outcome. The blend test samples a pose without stepping, and
 * the limb test needs no animator at all. Holding makes the constant clips that let a pose be read
 * off as plain unit vectors.
 */
using Pennon.Engine.Animation;
using Pennon.Engine.Animation.Posing;

namespace Pennon.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private static readonly Skeleton TwoBones = new([new Bone("hand"), new Bone("foot")]);

    [Fact]
    public void A_state_is_updated_to_its_end_before_it_is_left_however_long_the_frame()
    {
        // Both recorders write to this one list, so it shows the order of calls across states and
        // not just within one.
        List<string> calls = [];
        var rest = new AnimatorState("rest", null, new Recorder(calls));
        // At 0.05 the clip is half as long as a frame of 0.1, so it is over within a single step.
        // The wave must still get its update before its exit.
        var wave = new AnimatorState("wave", new AnimationClip(0.05f, loops: false, []), new Recorder(calls));
        var animator = Start(
            ["Wave"],
            new AnimatorLayer(1, rest.To(wave, 1, Condition.Trigger("Wave")), wave.Then(rest, 1))
        );

        animator.SetTrigger("Wave");
        Step(2, delta: 0.1f);

        Assert.Equal(
            ["enter rest", "exit rest", "enter wave", "update wave", "exit wave", "enter rest", "update rest"],
            calls
        );
    }

    [Fact]
    public void States_that_lead_to_each_other_do_not_hang_the_frame()
    {
        var (tick, tock) = (new AnimatorState("tick"), new AnimatorState("tock"));
        // Neither transition has a condition, so each state can be left as soon as it is entered.
        // The step has to return all the same, with the layer on the state it began in.
        var animator = Start([], new AnimatorLayer(1, tick.To(tock, 0), tock.To(tick, 0)));

        Step();

        Assert.Same(tick, animator.Layers[0].State);
    }

    [Theory]
    [InlineData(true, 1 / 240f, 20)]
    [InlineData(true, 0.1f, 20)]
    [InlineData(false, 1 / 30f, 2)]
    public void An_event_is_raised_once_in_each_pass(bool loops, float delta, int expected)
    {
        // The second event is placed by fraction of the clip, as 0.5 lies beyond its 0.41 seconds.
        // Four seconds hold starts at 0, 0.41 and so on to 3.69, and midpoints from 0.205 to
        // 3.895: ten of each, hence 20. Without looping there is one pass and 2 events.
        var clip = new AnimationClip(0.41f, loops, [], new ClipEvent(0, "left"), new ClipEvent(0.5f, "right"));
        var raised = 0;
        Start([], new AnimatorLayer(1, new AnimatorState("run", clip))).EventRaised += _ => raised++;

        // Rounding keeps a quotient that falls just short of a whole number from losing a frame.
        Step((int)MathF.Round(4 / delta), delta);

        Assert.Equal(expected, raised);
    }

    [Fact]
    public void An_upper_layer_takes_over_only_the_bones_it_moves()
    {
        // The lower layer moves both bones, the upper one only bone 0 and at first with no weight.
        // The foot must therefore keep the lower layer's pose even when the upper layer has full
        // weight.
        var animator = Start(
            [],
            new AnimatorLayer(1, new AnimatorState("run", Holding(Vector3.UnitX, 0, 1))),
            new AnimatorLayer(0, new AnimatorState("wave", Holding(Vector3.UnitY, 0)))
        );
        var (hand, foot) = (Spawn().Transform, Spawn().Transform);
        animator.Object.Add(new PoseDriver(animator, hand, foot));
        Step();
        Assert.Equal(Vector3.UnitX, hand.LocalPosition);

        animator.SetLayerWeight(1, 1);
        Wait(0.2f);

        Assert.Equal((Vector3.UnitY, Vector3.UnitX), (hand.LocalPosition, foot.LocalPosition));
    }

    /// <summary>
    /// The last two cases leave the range of the clips: -3 is held to -1, and (0.75, -0.75), whose
    /// parts add up to 1.5, is divided by that sum to give (0.5, -0.5).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0.5f, 0, 0.5f)]
    [InlineData(-3, 0, -1, 0)]
    [InlineData(0.75f, -0.75f, 0.5f, -0.5f)]
    public void A_directional_blend_follows_the_move(float x, float y, float poseX, float poseY)
    {
        var blend = new DirectionalBlend(
            "X",
            "Y",
            Holding(Vector3.Zero, 0),
            Holding(Vector3.UnitY, 0),
            Holding(-Vector3.UnitY, 0),
            Holding(-Vector3.UnitX, 0),
            Holding(Vector3.UnitX, 0)
        );
        var animator = Start(["X", "Y"], new AnimatorLayer(1, new AnimatorState("move", blend)));
        var pose = new BonePose[2];

        animator.SetFloat(Animator.Hash("X"), x);
        animator.SetFloat(Animator.Hash("Y"), y);
        animator.SamplePose(pose);

        Assert.Equal(new Vector3(poseX, poseY, 0), pose[0].Position);
    }

    /// <summary>
    /// Each bone has length 1. With the end 1.2 away, half the distance is 0.6 and the knee stands
    /// out by the root of 1 - 0.36, which is 0.8. At 3 the limb is too short, so it lies straight
    /// and both bones stretch to 1.5.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.8f)]
    [InlineData(3, 0)]
    public void A_limb_bends_or_stretches_to_meet_its_end(float distance, float kneeForward)
    {
        var foot = Vector3.UnitY * -distance;
        var leg = new Skeleton(
            [new Bone("thigh"), new Bone("shin"), new Bone("foot", Position: foot)],
            new Limb(0, 1, 2, Length: 1, Bend: Vector3.UnitZ)
        );
        var placed = new Matrix4x4[3];

        leg.Place(leg.RestPose, placed);

        // The far end of a bone is -Y in its own space, so the first matrix must carry that point
        // to the knee and the second must carry it to the foot.
        Assert.Equal(
            0,
            Vector3.Distance(foot / 2 + Vector3.UnitZ * kneeForward, Vector3.Transform(-Vector3.UnitY, placed[0])),
            1e-4f
        );
        Assert.Equal(0, Vector3.Distance(foot, Vector3.Transform(-Vector3.UnitY, placed[1])), 1e-4f);
        // A negative determinant would mean a mirrored matrix, which the two distances alone would
        // not reveal.
        Assert.True(placed[0].GetDeterminant() > 0, "The limb is inside out.");
    }

    /// <summary>
    /// A single key per track makes the pose the same at any time in the clip.
    /// </summary>
    private static AnimationClip Holding(Vector3 position, params int[] bones) =>
        new(1, loops: true, [.. bones.Select(bone => new Track(bone, Channel.Position, new Key(0, position)))]);

    private Animator Start(string[] parameters, params AnimatorLayer[] layers) =>
        Spawn().Add(new Animator(TwoBones, parameters, layers));

    private sealed class Recorder(List<string> calls) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateInfo state) => calls.Add($"enter {state.Name}");

        public override void OnStateUpdate(Animator animator, StateInfo state) => calls.Add($"update {state.Name}");

        public override void OnStateExit(Animator animator, StateInfo state) => calls.Add($"exit {state.Name}");
    }
}
