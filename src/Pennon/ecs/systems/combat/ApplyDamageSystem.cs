using Ecs.Extensions;
using Ecs.Systems;
using Game.Signals;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Action.Systems;

/// <summary>Turns a hit into a loss of health, a notification and, for the hit that finishes a hero, a kill.</summary>
[InstallClient(ExecutionPriority.None, 550, "Attack")]
public sealed class ApplyDamageSystem(ActionContext action, GameContext game, SignalContext signal, SignalBus signalBus)
    : RequestSystem<ActionEntity>(action, ActionMatcher.ApplyDamage)
{
    private readonly Group<ActionEntity> _pendingChanges = action.GetGroup(
        ActionMatcher.ChangeHealth.NoneOf(ActionMatcher.Destroyed)
    );

    protected override void Handle(ActionEntity request)
    {
        var hit = request.applyDamage;
        var attacker = game.Require(hit.AttackerUid);
        var target = game.Require(hit.TargetUid);

        var wasDoomed = IsDoomed(target);
        action.CreateEntity().AddChangeHealth(hit.TargetUid, -hit.Attack);
        signal.CreateEntity().AddSignalApplyDamage(hit.TargetUid, target.GetPosition() - attacker.GetPosition());

        if (!wasDoomed && IsDoomed(target))
        {
            attacker.ReplaceKills(attacker.kills.Value + 1);
            signalBus.Fire(new SignalKill(hit.AttackerUid, hit.TargetUid, attacker.isPlayer));
        }
    }

    /// <summary>Health changes a frame after the hit, so the hits that are still waiting must be counted in.</summary>
    private bool IsDoomed(GameEntity hero)
    {
        var pending = 0f;
        foreach (var change in _pendingChanges)
        {
            if (change.changeHealth.Target == hero.uid.Value)
                pending += change.changeHealth.Delta;
        }

        return hero.health.Value + pending <= 0f;
    }
}
