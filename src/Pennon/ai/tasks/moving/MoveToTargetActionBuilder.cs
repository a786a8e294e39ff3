using Ecs.Extensions;
using Game.Ai.Utils;
using Game.Ai.WayPoints;
using Game.Ai.WayPoints.Impls;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.Moving;

/// <summary>Takes the bot to its move target, along a way line where one leads there. When it ends, the bot stops.</summary>
public sealed class MoveToTargetActionBuilder(GameContext game, IWayPointsGraph graph)
    : ATaskBuilder(TaskNames.MOVE_TO_TARGET)
{
    private const float WayPointReachSqr = 1.5f;

    public override void Fill(
        BehaviourTreeBuilder builder,
        GameEntity entity,
        Dictionary<string, string>? taskValues
    ) => builder.Do(Name, null, () => Update(entity), entity.StopMove);

    private NodeStatus Update(GameEntity bot)
    {
        if (game.FindMoveTargetPosition(bot) is not { } goal)
            return NodeStatus.Failure;

        Reroute(bot, goal);
        if (FollowWay(bot))
            return NodeStatus.Continue;

        if (Vector3.DistanceSquared(bot.position.Value, goal) <= bot.moveTarget.StopDistanceSqr)
        {
            // The exit runs once for each start, and a task that is updated again after finishing has not started anew.
            bot.ForgetWay();
            bot.RemoveMoveTarget();
            return NodeStatus.Success;
        }
        bot.ReplaceDesiredPosition(goal);
        return NodeStatus.Continue;
    }

    private void Reroute(GameEntity bot, Vector3 goal)
    {
        if (!graph.GetClosestWayPointId(goal, out var end) || RouteServes(bot, goal, end))
            return;

        var route = graph.GetWayPoints(bot.position.Value, goal);
        if (route.Count == 0)
            return;
        bot.ReplaceWayPoints(route);
        bot.ReplaceTargetWayPoint(0);
    }

    // Where lines run together, one that ends near the goal serves as well as the closest. A bot would otherwise stand
    // and draw again until it drew that one line, and stand for ever where that line does not pass.
    private bool RouteServes(GameEntity bot, Vector3 goal, WayPoint closest)
    {
        if (!bot.hasWayPoints || bot.wayPoints.Value is not [.., var last])
            return false;
        return last.WayId == closest.WayId
            ? last == closest
            : Vector3.DistanceSquared(graph.GetWayPointPosition(last), goal) <= WayPointsGraph.SQR_MIN_NODE_DISTANCE;
    }

    private bool FollowWay(GameEntity bot)
    {
        if (bot.FindTargetWayPoint() is not { } wayPoint)
            return false;

        var position = graph.GetWayPointPosition(wayPoint);
        if (Vector3.DistanceSquared(bot.position.Value, position) > WayPointReachSqr)
        {
            bot.ReplaceDesiredPosition(position);
            return true;
        }
        if (bot.TryAdvanceWayPoint())
            return true;

        bot.RemoveTargetWayPoint();
        return false;
    }
}
