/*
 * Lets a tree walk a way line step by step: find a route to the move target, make the current way
 * point the move target, advance, test for the end, and forget the way. The route and the index
 * into it are separate components on the bot, and they are all that the tasks share.
 */
using Ecs.Extensions;
using Game.Ai.WayPoints;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.Moving;

public sealed class HasWayPointsConditionBuilder() : AConditionBuilder(TaskNames.HAS_WAY_POINTS)
{
    protected override bool Holds(GameEntity bot) => bot.hasWayPoints;
}

/// <summary>The same test as "has way points".</summary>
public sealed class HasTargetWayPointConditionBuilder() : AConditionBuilder(TaskNames.HAS_TARGET_WAY_POINT)
{
    protected override bool Holds(GameEntity bot) => bot.hasWayPoints;
}

public sealed class IsCompleteWayConditionBuilder() : AConditionBuilder(TaskNames.IS_COMPLETE_WAY)
{
    /// <summary>
    /// Complete means that the last point is the current one, not that the bot has reached it. With
    /// three points, index 2 is complete and index 1 is not.
    /// </summary>
    protected override bool Holds(GameEntity bot) =>
        bot.hasWayPoints && bot.hasTargetWayPoint && bot.targetWayPoint.Index >= bot.wayPoints.Value.Count - 1;
}

public sealed class SetNextTargetWayPointActionBuilder() : AActionBuilder(TaskNames.SET_NEXT_TARGET_WAY_POINT)
{
    /// <summary>
    /// The failure at the end of the way lets the tree branch there.
    /// </summary>
    protected override NodeStatus Update(GameEntity bot) =>
        bot.TryAdvanceWayPoint() ? NodeStatus.Success : NodeStatus.Failure;
}

public sealed class MoveToTargetWayPointActionBuilder(IWayPointsGraph graph)
    : AActionBuilder(TaskNames.MOVE_TO_TARGET_WAY_POINT)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        if (bot.FindTargetWayPoint() is not { } wayPoint)
            return NodeStatus.Failure;
        // The way point takes the place of the bot's move target, so the goal that the route was
        // drawn for is no longer held there.
        bot.ReplaceMoveTargetPosition(graph.GetWayPointPosition(wayPoint), StopDistances.ArrivedSqr);
        return NodeStatus.Success;
    }
}

public sealed class RemoveTargetWayPointActionBuilder() : AActionBuilder(TaskNames.REMOVE_TARGET_WAY_POINT)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        bot.ForgetWay();
        return NodeStatus.Success;
    }
}

public sealed class FindWayPointPathToTargetActionBuilder(GameContext game, IWayPointsGraph graph)
    : AActionBuilder(TaskNames.FIND_WAY_POINT_PATH_TO_TARGET)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        // Without a goal the bot keeps whatever way it had.
        if (game.FindMoveTargetPosition(bot) is not { } goal)
            return NodeStatus.Failure;
        bot.ReplaceWayPoints(graph.GetWayPoints(bot.position.Value, goal));
        return NodeStatus.Success;
    }
}
