using Pennon.Engine.Animation;

namespace Game.Animations;

/// <summary>The parameters of a hero's animator.</summary>
public static class AnimationKeys
{
    /// <summary>The sideways move, as a share of the top speed.</summary>
    public static readonly int X = Animator.Hash("X");

    /// <summary>The forward move, as a share of the top speed.</summary>
    public static readonly int Y = Animator.Hash("Y");

    public static readonly int Speed = Animator.Hash("Speed");

    /// <summary>The number of the strike in its combo, from 1.</summary>
    public static readonly int AttackStrike = Animator.Hash("AttackState");

    public static readonly int Attack = Animator.Hash("Attack");
    public static readonly int Impact = Animator.Hash("Impact");
}

/// <summary>The layers that a hero's animator plays over its legs.</summary>
public static class AnimationLayers
{
    public const int ATTACK = 1;
    public const int IMPACT = 2;
}
