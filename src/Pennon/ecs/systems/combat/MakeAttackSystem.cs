using Ecs.Extensions;
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Action.Systems.Attack;

/// <summary>Starts the attack and the reload of a living hero's ready weapon. The hero's animation times the strike.</summary>
[InstallClient(ExecutionPriority.None, 501, "Attack")]
public sealed class MakeAttackSystem(ActionContext action, GameContext game)
    : EachEntitySystem<ActionEntity>(action, ActionMatcher.MakeAttack)
{
    protected override bool Filter(ActionEntity entity) => entity.hasMakeAttack && !entity.isDestroyed;

    protected override void Handle(ActionEntity request)
    {
        var attacker = game.Require(request.makeAttack.AttackerUid);
        if (attacker.isDead || attacker.isDestroyed)
            return;

        var weapon = game.RequireWeapon(attacker);
        if (weapon.hasCountdown)
            return;

        weapon.isAttacking = true;
        weapon.AddCountdown(weapon.weapon.Info.ReloadTimeS);
    }
}

/// <summary>Ends the make-attack requests, those that were turned down too.</summary>
[InstallClient(ExecutionPriority.None, 505, "Attack")]
public sealed class MakeAttackDestroySystem(ActionContext action)
    : RequestSystem<ActionEntity>(action, ActionMatcher.MakeAttack)
{
    protected override void Handle(ActionEntity request) { }
}
