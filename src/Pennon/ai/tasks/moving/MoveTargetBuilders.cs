/*
 * Supplies the tasks that test for a desired position or a move target, clear the movement, and
 * send a bot to its own team's base. They work on the bot's components and finish at once. The
 * walking is done by MoveToTargetActionBuilder, which reads the move target over many updates.
 */
using Ecs.Extensions;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.Moving;

public static class StopDistances
{
    /// <summary>The squared distance at which a flag, a base or a point on the way counts as reached.</summary>
    public const float ArrivedSqr = 0.5f;
}

public sealed class HasDesiredPositionConditionBuilder() : AConditionBuilder(TaskNames.HAS_DESIRED_POSITION)
{
    protected override bool Holds(GameEntity bot) => bot.hasDesiredPosition;
}

public sealed class HasMoveTargetConditionBuilder() : AConditionBuilder(TaskNames.HAS_MOVE_TARGET)
{
    protected override bool Holds(GameEntity bot) => bot.hasMoveTarget;
}

public sealed class RemoveMoveTargetActionBuilder() : AActionBuilder(TaskNames.REMOVE_MOVE_TARGET)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        bot.StopMove();
        return NodeStatus.Success;
    }
}

public sealed class SetMoveTargetBaseActionBuilder(GameContext game) : AActionBuilder(TaskNames.SET_MOVE_TARGET_BASE)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        // Stores the base's uid with a squared stop distance of 0.5, about 0.71 units. Success
        // means that the goal is set, not that the bot has arrived.
        bot.ReplaceMoveTargetEntity(game.GetTeamBase(bot.team.Value).uid.Value, StopDistances.ArrivedSqr);
        return NodeStatus.Success;
    }
}
