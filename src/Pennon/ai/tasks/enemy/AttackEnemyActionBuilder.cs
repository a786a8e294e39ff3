using Game.Utils.Raycast;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.Enemy;

/// <summary>Asks for an attack unless something hides the target. Whether the weapon is ready is not its concern.</summary>
public sealed class AttackEnemyActionBuilder(ActionContext action, GameContext game, IRayCastProvider rayCastProvider)
    : AActionBuilder(TaskNames.ATTACK_ENEMY)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        if (game.FindTarget(bot) is not { } target)
            return NodeStatus.Failure;

        var eye = bot.position.Value + Vector3.Up * DetectConstants.HEIGHT_OFFSET;
        var direction = (target.position.Value - bot.position.Value).Normalized;
        if (!rayCastProvider.CanSeeEnemyEntity(eye, direction, target, bot.team.Value))
            return NodeStatus.Failure;

        action.CreateEntity().AddMakeAttack(bot.uid.Value);
        return NodeStatus.Success;
    }
}
