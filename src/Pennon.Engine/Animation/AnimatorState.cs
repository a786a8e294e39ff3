namespace Pennon.Engine.Animation;

/// <summary>One state of an animator's layer. Without a motion it shows nothing, and lets lower layers through.</summary>
public sealed class AnimatorState(string name, Motion? motion = null, params StateBehaviour[] behaviours)
{
    public string Name => name;

    public Motion? Motion => motion;

    /// <summary>The float parameter that multiplies the state's speed, if any.</summary>
    public int? SpeedParameter { get; init; }

    internal StateBehaviour[] Behaviours => behaviours;

    internal Transition[] Transitions { get; private set; } = [];

    /// <summary>Leaves for <paramref name="target"/> once all conditions hold. The first transition added wins.</summary>
    public AnimatorState To(AnimatorState target, float fade, params Condition[] conditions) =>
        With(new Transition(target, fade, ExitTime: 0, conditions));

    /// <summary>Leaves for <paramref name="target"/> when the motion has played once.</summary>
    public AnimatorState Then(AnimatorState target, float fade) => With(new Transition(target, fade, ExitTime: 1, []));

    private AnimatorState With(Transition transition)
    {
        Transitions = [.. Transitions, transition];
        return this;
    }
}

/// <summary>A change of state takes no time. Only the pose fades, over <paramref name="Fade"/> seconds.</summary>
internal sealed record Transition(AnimatorState Target, float Fade, float ExitTime, Condition[] Conditions);
