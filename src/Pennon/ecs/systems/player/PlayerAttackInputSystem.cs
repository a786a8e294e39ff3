using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Input.Systems;

/// <summary>Turns each press of the attack button into a request that the player's hero attack.</summary>
[InstallClient(ExecutionPriority.Normal, 110, "Attack", TieBreak = -1)]
public sealed class PlayerAttackInputSystem(InputContext input, GameContext game, ActionContext action)
    : RequestSystem<InputEntity>(input, InputMatcher.PlayerAttack)
{
    protected override void Handle(InputEntity request)
    {
        var player =
            game.playerEntity
            ?? throw new InvalidOperationException("[PlayerAttackInputSystem] There is no player to attack");
        action.CreateEntity().AddMakeAttack(player.uid.Value);
    }
}
