/*
 * Takes each damage signal, finds the target by its uid and passes the hit to the target's view.
 * The view must be linked and be an AControllerView, or the cast fails.
 */
using Ecs.Extensions;
using Ecs.Systems;
using Ecs.Views.Linkable.Impl.Character;
using Game.Ui.DamageIndicator;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Signal.Systems;

/// <summary>Makes a hero flinch at a hit, and shows the living player where it came from.</summary>
[InstallClient(ExecutionPriority.Low, 2100, "Hero")]
public sealed class SignalApplyDamageSystem(
    SignalContext signal,
    GameContext game,
    IDamageIndicatorViewController damageIndicatorViewController
) : RequestSystem<SignalEntity>(signal, SignalMatcher.SignalApplyDamage)
{
    protected override void Handle(SignalEntity request)
    {
        var hit = request.signalApplyDamage;
        var hero = game.Require(hit.TargetUid);
        ((AControllerView)hero.link.View).HandleReceiveHit();
        // The indicator needs both the look direction and the hit direction, to place the hit
        // relative to where the player faces.
        if (hero.isPlayer && !hero.isDead)
            damageIndicatorViewController.AddTakeDamage(hero.lookDirection.Value, hit.Direction);
    }
}
