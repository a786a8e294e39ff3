/*
 * Raises the impact layer on entry and clears it on exit, working against the attack layer's
 * weight that the attack behaviours set.
 */
using Pennon.Engine.Animation;

namespace Game.Animations;

/// <summary>Shows a flinch, unless it would interrupt an attack.</summary>
public sealed class ImpactStateMachine : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        if (animator.GetLayerWeight(AnimationLayers.ATTACK) <= 0)
            animator.SetLayerWeight(AnimationLayers.IMPACT, 1);
    }

    public override void OnStateExit(Animator animator, StateInfo state)
    {
        animator.SetLayerWeight(AnimationLayers.IMPACT, 0);
        // Clears the parameter as well, so that it does not stay set after the flinch.
        animator.SetBool(AnimationKeys.Impact, false);
    }
}
