using Ecs.Extensions;
using Game.Animations;
using Pennon.Engine.Animation;
using R3;

namespace Ecs.Views.Linkable.Impl.Character;

/// <summary>Hands an attack to the animator, which says when the blow lands and when the weapon is free again.</summary>
public class MeleeControllerHandler : AControllerHandler, IHeroModelListener
{
    [Inject]
    private readonly ActionContext _action = null!;

    private GameEntity _hero = null!;
    private GameContext _game = null!;
    private Animator? _animator;

    public override void Attach(IEntity entity, IContext context)
    {
        _hero = (GameEntity)entity;
        _hero.AddHeroModelListener(this);
        _game = (GameContext)context;
        _game.RequireWeapon(_hero).AddAttackingListener(this);
    }

    public virtual void OnHeroModel(GameEntity entity, HeroModelView value)
    {
        _animator = value.Animator;
        foreach (var trigger in value.Animator.GetBehaviours<AttackStateMachineTrigger>())
        {
            trigger.Attack.Subscribe(_ => Strike()).AddTo(this);
            trigger.AttackExit.Subscribe(_ => EndAttack()).AddTo(this);
        }
    }

    public override void OnAttacking(GameEntity entity)
    {
        // Only the model's clip strikes and frees the weapon again: without it this hero would never attack again.
        var animator =
            _animator
            ?? throw new InvalidOperationException($"[{GetType().Name}] {_hero} attacks before its model has arrived");
        animator.SetBool(AnimationKeys.Attack, true);
        base.OnAttacking(entity);
    }

    private void Strike() => _action.CreateEntity().AddExecuteAttack(_hero.uid.Value);

    private void EndAttack() => _game.RequireWeapon(_hero).isAttacking = false;
}
