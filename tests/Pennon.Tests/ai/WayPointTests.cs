/*
 * Tests route choice on a way point graph and the bot action that walks the routes. Two lines join
 * the same start and goal, so a trip between them has a real choice. The graph is asked directly
 * first; later tests tick a one-action tree on a bot entity, with the test itself moving the bot.
 * Graph and Way build the linked points from plain positions.
 */
using Ecs.Extensions;
using Game.Ai.Tasks.Moving;
using Game.Ai.WayPoints;
using Game.Ai.WayPoints.Impls;
using Game.Ai.WayPoints.View;
using Pennon.Engine.BehaviourTrees;
using VornUtils;
using VornUtils.RandomProvider;

namespace Pennon.Tests.Ai;

public sealed class WayPointTests : EngineTest
{
    private static readonly Vector3 Start = Vector3.Zero;
    private static readonly Vector3 Goal = new(0, 0, 10);
    private static readonly Vector3[] Short = [Start, new(0, 0, 5), Goal];
    private static readonly Vector3[] Long = [Start, new(10, 0, 0), new(10, 0, 10), Goal];

    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void Of_two_lines_the_shorter_is_drawn_more_often_and_either_is_walked_in_both_directions()
    {
        var graph = Graph(Short, Long);

        var routes = Enumerable.Range(0, 1000).Select(_ => graph.GetWayPoints(Goal, Start)).ToList();

        // The range is centred on 750 of 1000, the share that weights inverse to the lengths 10
        // and 30 would give: 3 to 1.
        Assert.InRange(routes.Count(route => route[0].WayId == 0), 700, 800);
        Assert.Equal([3, 2, 1, 0], routes.First(route => route[0].WayId == 1).Select(point => point.PointId));
    }

    [Fact]
    public void A_lone_line_and_a_trip_of_no_length_give_no_way_points()
    {
        var graph = Graph(Short, Long);

        // The middle of the short line lies on that line alone, so there is nothing to choose
        // between.
        Assert.Empty(graph.GetWayPoints(Short[1], Goal));
        Assert.Empty(graph.GetWayPoints(Start, Start));
    }

    [Theory]
    [InlineData(1.5f, 1, 0)]
    [InlineData(1.51f, -1, -1)]
    public void The_closest_point_is_within_reach_and_on_the_later_of_two_lines(float distance, int wayId, int pointId)
    {
        Graph(Short, Long).GetClosestWayPointId(Start - Vector3.Right * distance, out var point);

        Assert.Equal(new WayPoint(wayId, pointId), point);
    }

    [Fact]
    public void A_bot_keeps_the_line_that_it_drew_though_another_ends_nearer_its_goal()
    {
        // The last line comes closest to the goal, but does not pass the start.
        var (bot, tree) = Mover(Graph(Short, Long, [new(-9, 0, 10), new(0, 0, 10.5f)]));
        // The target is 0.4 from the end of the two lines but only 0.1 from the end of the third.
        bot.ReplaceMoveTargetPosition(new Vector3(0, 0, 10.4f), 0.5f);

        List<Vector3> visited = [];
        // The limit of 20 ticks ends the test if the bot never arrives.
        for (var tick = 0; tick < 20 && tree.Tick() == NodeStatus.Continue; tick++)
        {
            if (bot.hasDesiredPosition)
                visited.Add(bot.position.Value = bot.desiredPosition.Value);
        }

        // Distinct drops ticks spent in one place. The last stop is replaced by Goal, so the
        // points passed before it decide which line was walked.
        Assert.Contains([Start, .. visited.Distinct().SkipLast(1), Goal], (Vector3[][])[Short, Long]);
        Assert.False(bot.hasMoveTarget || bot.hasWayPoints || bot.hasTargetWayPoint || bot.hasDesiredPosition);
    }

    [Fact]
    public void A_move_fails_and_stops_the_bot_when_its_target_is_gone()
    {
        var (bot, tree) = Mover(Graph(Short));
        bot.ReplaceMoveTargetPosition(Goal, 0.5f);
        tree.Tick();

        bot.RemoveMoveTarget();
        Assert.Equal((NodeStatus.Failure, false), (tree.Tick(), bot.hasDesiredPosition));

        // No entity here was given this id, so the target can't be found and is removed.
        bot.ReplaceMoveTargetEntity((Uid)77, 0.5f);
        Assert.Equal((NodeStatus.Failure, false), (tree.Tick(), bot.hasMoveTarget));
    }

    private (GameEntity, BehaviourTree) Mover(WayPointsGraph graph)
    {
        var bot = _game.CreateEntity();
        bot.AddPosition(Start);
        var builder = new BehaviourTreeBuilder();
        new MoveToTargetActionBuilder(_game, graph).Fill(builder, bot, null);
        return (bot, builder.Build());
    }

    private WayPointsGraph Graph(params Vector3[][] lines) => new(new EngineRandomProvider(), [.. lines.Select(Way)]);

    private WayView Way(Vector3[] points)
    {
        var way = new WayView();
        foreach (var position in points)
        {
            // The link back must be read before way.last moves on. For the first point last is
            // null, so prev stays null and the next assignment does nothing.
            var point = Spawn().Add(new WayPointView { prev = way.last });
            point.Transform.Position = position;
            way.last?.next = point;
            way.first ??= point;
            way.last = point;
        }
        return way;
    }
}
