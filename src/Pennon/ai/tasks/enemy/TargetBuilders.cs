/*
 * Supplies the tree tasks that test a bot's current target, drop it, or turn it into a move
 * target. Each task looks the target up again through the game context when it runs, and the
 * builders keep nothing about a bot. The move itself is left to a later task.
 */
using Ecs.Extensions;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.Enemy;

public sealed class HasTargetConditionBuilder(GameContext game) : AConditionBuilder(TaskNames.HAS_TARGET)
{
    protected override bool Holds(GameEntity bot) => game.FindTarget(bot) is not null;
}

public sealed class IsTargetDeadConditionBuilder(GameContext game) : AConditionBuilder(TaskNames.IS_TARGET_DEAD)
{
    /// <summary>
    /// Fails both for a living target and for no target, so a failure does not prove that there is
    /// someone to fight.
    /// </summary>
    protected override bool Holds(GameEntity bot) => game.FindTarget(bot) is { isDead: true };
}

public sealed class RemoveTargetActionBuilder() : AActionBuilder(TaskNames.REMOVE_TARGET)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        bot.ForgetTarget();
        return NodeStatus.Success;
    }
}

public sealed class SetMoveTargetToAttackDistanceActionBuilder(GameContext game)
    : AActionBuilder(TaskNames.SET_MOVE_TARGET_TO_ATTACK_DISTANCE)
{
    /// <summary>
    /// Both limits are squared, to match the squared distance they are compared with: 25 means 5
    /// units, 1 means 1 unit.
    /// </summary>
    private const float RangedDistanceSqr = 25;
    private const float MeleeDistanceSqr = 1;

    protected override NodeStatus Update(GameEntity bot)
    {
        if (game.FindTarget(bot) is not { } target)
        {
            bot.ForgetTarget();
            return NodeStatus.Failure;
        }
        bot.ReplaceMoveTargetEntity(target.uid.Value, game.HasRangedWeapon(bot) ? RangedDistanceSqr : MeleeDistanceSqr);
        return NodeStatus.Success;
    }
}
