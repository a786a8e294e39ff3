using Pennon.Engine.Animation;
using R3;

namespace Game.Animations;

/// <summary>Strikes once in each visit of its state, and ends the attack however the state is left.</summary>
public sealed class AttackStateMachineTrigger(float attackNormalizedTime) : StateBehaviour
{
    private readonly Subject<Unit> _attackCommand = new();
    private readonly Subject<Unit> _attackExitCommand = new();
    private bool _waitHit;

    /// <summary>The share of the state's clip at which the blow lands.</summary>
    public float AttackNormalizedTime => attackNormalizedTime;

    public Observable<Unit> Attack => _attackCommand;

    public Observable<Unit> AttackExit => _attackExitCommand;

    public override void OnStateEnter(Animator animator, StateInfo state) => _waitHit = true;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (!_waitHit || state.NormalizedTime < AttackNormalizedTime)
            return;

        _waitHit = false;
        _attackCommand.OnNext(Unit.Default);
    }

    public override void OnStateExit(Animator animator, StateInfo state)
    {
        animator.SetBool(AnimationKeys.Attack, false);
        animator.SetLayerWeight(AnimationLayers.ATTACK, 0);
        _attackExitCommand.OnNext(Unit.Default);
    }
}
