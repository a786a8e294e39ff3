namespace Pennon.Engine.Animation;

/// <summary>What a transition asks of one parameter. A trigger is used up by the transition that it lets through.</summary>
public readonly record struct Condition(int Parameter, int Value, bool IsTrigger = false)
{
    public static Condition Is(string parameter, bool value = true) => Is(parameter, value ? 1 : 0);

    public static Condition Is(string parameter, int value) => new(Animator.Hash(parameter), value);

    public static Condition Trigger(string parameter) => new(Animator.Hash(parameter), 1, IsTrigger: true);
}
