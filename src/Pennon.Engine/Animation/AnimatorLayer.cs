/*
 * Steps a state machine in Advance and turns its times into bones in Apply, which writes none of
 * the layer's fields and so may be skipped or repeated. A transition switches the state at once
 * but keeps the old motion and its time, from which Apply blends until the fade runs out.
 */
using Pennon.Engine.Animation.Posing;

namespace Pennon.Engine.Animation;

/// <summary>A state machine that begins in its first state, and overrides the bones that its motions move.</summary>
public sealed class AnimatorLayer(float weight, params AnimatorState[] states)
{
    private const float WeightRiseSeconds = 0.05f;
    private const float WeightFallSeconds = 0.15f;

    /// <summary>
    /// The first state is entered by the first Advance, since its behaviours need an animator.
    /// </summary>
    private bool _entered;
    private float _time;
    private float _shownWeight = weight;
    private Motion? _fading;
    private float _fadingTime;
    private float _fadeSeconds;
    private float _fadeLeft;

    /// <summary>Changes at once for whoever reads it; the pose follows within a few frames, so that it never jumps.</summary>
    public float Weight { get; set; } = weight;

    public AnimatorState State { get; private set; } = states[0];

    internal AnimatorState[] States => states;

    /// <summary>
    /// Without a motion the length counts as 1, so an exit time of 1 means one second at normal
    /// speed.
    /// </summary>
    private float NormalizedTime => _time / (State.Motion?.Length ?? 1);

    private StateInfo Info => new(State.Name, NormalizedTime);

    internal void Advance(Animator animator, float delta)
    {
        if (!_entered)
            Enter(animator, State);

        TakeTransitions(animator);

        var before = _time;
        _time += State.SpeedParameter is { } speed ? delta * animator.GetFloat(speed) : delta;
        _fadingTime += delta;
        _fadeLeft = MathF.Max(0, _fadeLeft - delta);
        // In a step of 1/60 second the shown weight can rise by about 0.33 or fall by about 0.11.
        _shownWeight = Math.Clamp(
            Weight,
            _shownWeight - delta / WeightFallSeconds,
            _shownWeight + delta / WeightRiseSeconds
        );

        State.Motion?.RaiseEvents(animator, before, _time);
        foreach (var behaviour in State.Behaviours)
            behaviour.OnStateUpdate(animator, Info);
        // A clip that ended in this step can leave now, without holding its last pose until the
        // next Advance.
        if (State.Motion is { Loops: false } && NormalizedTime >= 1)
            TakeTransitions(animator);
    }

    internal void Apply(Animator animator, Span<BonePose> pose)
    {
        if (_shownWeight <= 0)
            return;

        // Starts from the lower layers' pose, so bones that the motion leaves alone keep it.
        Span<BonePose> own = stackalloc BonePose[pose.Length];
        pose.CopyTo(own);
        State.Motion?.Apply(animator, _time, own);
        if (_fadeLeft > 0)
        {
            Span<BonePose> old = stackalloc BonePose[pose.Length];
            pose.CopyTo(old);
            _fading?.Apply(animator, _fadingTime, old);
            // With 0.05 of a 0.2 second fade left, the old pose counts for a quarter. Time left
            // implies a fade above zero, so the division holds.
            BonePose.Blend(own, old, _fadeLeft / _fadeSeconds);
        }
        BonePose.Blend(pose, own, _shownWeight);
    }

    private void TakeTransitions(Animator animator)
    {
        // States that only choose between others are passed within the frame; the bound ends a circle of them.
        for (var taken = 0; taken < states.Length && OpenTransition(animator) is { } transition; taken++)
        {
            // Cleared before the next check, so that one trigger does not open two transitions in
            // a row.
            animator.UseTriggers(transition.Conditions);
            // Only the state left first was on show; those passed through afterwards have no pose
            // to fade from.
            if (taken == 0)
                (_fading, _fadingTime) = (State.Motion, _time);
            _fadeLeft = _fadeSeconds = transition.Fade;
            // Exit must precede Enter, which overwrites the state and time that Exit reports.
            Exit(animator);
            Enter(animator, transition.Target);
        }
    }

    private Transition? OpenTransition(Animator animator)
    {
        foreach (var transition in State.Transitions)
            if (animator.Meets(transition.Conditions) && NormalizedTime >= transition.ExitTime)
                return transition;
        return null;
    }

    private void Enter(Animator animator, AnimatorState state)
    {
        (State, _time, _entered) = (state, 0, true);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(animator, Info);
    }

    private void Exit(Animator animator)
    {
        foreach (var behaviour in State.Behaviours)
            behaviour.OnStateExit(animator, Info);
    }
}
