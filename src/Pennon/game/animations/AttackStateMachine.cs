/*
 * On each entry to an attack state, hides the impact layer, shows the attack layer and moves the
 * strike number on.
 */
using Pennon.Engine.Animation;

namespace Game.Animations;

/// <summary>Brings the attack layer forward and counts the strikes of a combo.</summary>
public sealed class AttackStateMachine(int strikeMaxCount, float timeIntervalBetweenStrikes) : StateBehaviour
{
    /// <summary>
    /// Starts at the largest value so that the first difference is hugely negative and never counts
    /// as a late strike.
    /// </summary>
    private double _lastStrikeTime = double.MaxValue;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        animator.SetLayerWeight(AnimationLayers.IMPACT, 0);
        animator.SetLayerWeight(AnimationLayers.ATTACK, 1);

        var strike = animator.GetInteger(AnimationKeys.AttackStrike);
        // With a maximum of 3, quick strikes run 1, 2, 3, 1; a pause longer than the interval also
        // goes back to 1.
        var startsOver = strike == strikeMaxCount || Clock.Time - _lastStrikeTime > timeIntervalBetweenStrikes;
        animator.SetInteger(AnimationKeys.AttackStrike, startsOver ? 1 : strike + 1);
        _lastStrikeTime = Clock.Time;
    }
}
