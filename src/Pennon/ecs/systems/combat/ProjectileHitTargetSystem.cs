/*
 * Ends the projectile named in the request and passes its owner, target and attack on as an
 * ApplyDamage request.
 */
using Ecs.Extensions;
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Action.Systems;

/// <summary>Turns a projectile that has arrived into damage.</summary>
[InstallClient(ExecutionPriority.None, 810, "Shoot")]
public sealed class ProjectileHitTargetSystem(ActionContext action, GameContext game)
    : RequestSystem<ActionEntity>(action, ActionMatcher.ProjectileHitTarget)
{
    protected override void Handle(ActionEntity request)
    {
        var projectile = game.Require(request.projectileHitTarget.ProjectileUid);
        // This takes it out of the group that ProjectileMoveAtTargetSystem flies, so it cannot
        // report its arrival again next frame.
        projectile.isDestroyed = true;
        action.CreateEntity().AddApplyDamage(projectile.owner.Uid, projectile.target.Uid, projectile.attack.Value);
    }
}
