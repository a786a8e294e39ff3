namespace Ecs.Views.Linkable.Impl.Character;

/// <summary>On a hero's body: hears its weapon begin an attack.</summary>
public abstract class AControllerHandler : Component, IAttackingListener
{
    public System.Action? AttackAction { get; set; }

    public abstract void Attach(IEntity entity, IContext context);

    public virtual void OnAttacking(GameEntity entity) => AttackAction?.Invoke();
}
