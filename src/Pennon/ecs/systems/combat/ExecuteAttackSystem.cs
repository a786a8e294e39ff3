using Ecs.Extensions;
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Action.Systems.Attack;

/// <summary>Lands a strike in the way of its weapon, even if the attacker has died since the wind-up.</summary>
[InstallClient(ExecutionPriority.None, 530, "Attack")]
public sealed class ExecuteAttackSystem(
    ActionContext action,
    GameContext game,
    IReadOnlyList<IExecuteAttackStrategy> strategies
) : RequestSystem<ActionEntity>(action, ActionMatcher.ExecuteAttack)
{
    private readonly IExecuteAttackStrategy[] _executeAttackStrategies =
    [
        .. strategies.OrderBy(strategy => strategy.AttackType),
    ];

    protected override void Handle(ActionEntity request)
    {
        var attacker = game.Require(request.executeAttack.AttackerUid);
        var weapon = game.RequireWeapon(attacker);
        _executeAttackStrategies[(int)weapon.attackType.Value].Execute(attacker, weapon);
    }
}
