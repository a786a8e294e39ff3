/*
 * Sends agents across baked ground and checks where they end up, how long they take and how close
 * they come to others. Each case lays its ground first, then puts agents on it, sets their
 * destinations and steps the engine. Random arenas come from fixed seeds, so a failure can be
 * repeated. LeastGap both runs the simulation and measures it, so the assertions after it see the
 * state at the end of that time.
 */
using Pennon.Engine.Navigation;
using Pennon.Engine.Physics;

namespace Pennon.Engine.Tests.Navigation;

public sealed class NavigationAgentTests : SpaceTest
{
    private const float Speed = 3.5f;

    /// <summary>
    /// Ten units apart, which takes about 2.9 seconds at the usual speed.
    /// </summary>
    private static readonly Vector3 South = new(0, 0, -5);
    private static readonly Vector3 North = new(0, 0, 5);

    [Fact]
    public void An_agent_reaches_any_reachable_point_of_random_arenas_without_dawdling()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var random = new Random(seed);
            var mesh = LayRandomArena(random);
            var agent = PutAgent(mesh.Nearest(AnyPoint(random))!.Value);
            for (var trip = 0; trip < 15; trip++)
            {
                var goal = mesh.Nearest(AnyPoint(random))!.Value;
                // The random walls can cut the goal off, and such trips are skipped. The start is
                // snapped to the mesh again because the agent has moved since.
                if (mesh.FindPath(mesh.Nearest(agent.Transform.Position)!.Value, goal) is not { } path)
                    continue;

                agent.SetDestination(goal);
                // Walking time plus a tenth and one second more: a path of 35 at speed 3.5 may
                // take 1.1 × 10 + 1 = 12 seconds.
                var allowed = 1.1f * path.Zip(path.Skip(1), Vector3.Distance).Sum() / Speed + 1;
                // Frames vary from 1/240 to 0.1 seconds, so arrival may not depend on a steady
                // frame rate. The clock's own delta adds up the time that was really simulated.
                for (var time = 0f; time < allowed; time += Clock.DeltaTime)
                    Step(delta: Between(random, 1 / 240f, 0.1f));

                AssertNear(goal, agent.Transform.Position, 0.02f);
            }
            // The agent stays in the scene, so it is switched off to keep it out of the next
            // arena.
            agent.Enabled = false;
        }
    }

    [Fact]
    public void A_crowd_crossing_random_arenas_all_arrives()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var random = new Random(seed);
            var mesh = LayRandomArena(random);
            var (one, other) = (mesh.Nearest(North * 3)!.Value, mesh.Nearest(South * 3)!.Value);
            if (!mesh.Connects(one, other))
                continue;

            // Three start at each end and swap sides, those of a group all from the very same
            // point.
            var trips = Enumerable
                .Range(0, 6)
                .Select(i => (Agent: PutAgent(i < 3 ? one : other), Goal: i < 3 ? other : one))
                .ToList();
            trips.ForEach(trip => trip.Agent.SetDestination(trip.Goal));
            Wait(20);

            // Three agents share each goal and cannot all stand on it, so the tolerance leaves
            // room for them beside it.
            Assert.All(trips, trip => AssertNear(trip.Goal, trip.Agent.Transform.Position, 1.3f));
            trips.ForEach(trip => trip.Agent.Enabled = false);
        }
    }

    /// <summary>
    /// The mesh keeps about 0.32 from edges. An x of 9.67 therefore walks along the rim, with room
    /// to pass on one side only. A lane of 1.4 leaves a strip of about 0.76, and one of 0.7 only
    /// 0.06, where the two cannot keep apart but must still get through.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0.5f)]
    [InlineData(20, 9.67f, 0.45f)]
    [InlineData(1.4f, 0, 0.45f)]
    [InlineData(0.7f, 0, 0)]
    public void Two_that_meet_head_on_pass_each_other(float laneWidth, float x, float leastGap)
    {
        Lay(laneWidth);
        var (from, to) = (South with { X = x }, North with { X = x });
        var (one, other) = (PutAgent(from), PutAgent(to));
        one.SetDestination(to);
        other.SetDestination(from);

        // The upper bound proves that they really met and did not take separate ways.
        Assert.InRange(LeastGap(one, other, seconds: 4.5f), leastGap, 1);

        AssertNear(to, one.Transform.Position);
        AssertNear(from, other.Transform.Position);
    }

    /// <summary>
    /// At 9.6 either way the body stands close to the walkable rim, so only the inner side is open.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9.6f)]
    [InlineData(-9.6f)]
    public void An_agent_goes_round_someone_who_stands_in_its_way(float x)
    {
        Lay();
        var body = Put(new CharacterMover(0.25f, 0.9f), Vector3.Right * x);
        body.Object.Add(new NavigationObstacle(body, 0.25f));
        var agent = PutAgent(South with { X = x });
        agent.SetDestination(North with { X = x });

        Assert.InRange(LeastGap(agent, body, seconds: 4), 0.5f, 1);

        AssertNear(North with { X = x }, agent.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_behind_a_slower_walker_stays_out_of_his_back_until_it_gets_past(bool walkerIsACharacter)
    {
        // The follower gains 0.5 a second, so 6 seconds turn its start 1 behind into a lead of
        // about 2, less what the detour costs.
        const float walkingSpeed = 3;

        // The longer the frame, the farther the character has gone before the agents step.
        const float longestFrame = 0.1f;
        Lay();
        var start = South with { Z = -15 };
        Component walker;
        Action walk;
        if (walkerIsACharacter)
        {
            // The player's character moves in the game's update, before the agents step.
            var body = Put(new CharacterMover(0.25f, 0.9f), start);
            body.Object.Add(new NavigationObstacle(body, 0.25f));
            (walker, walk) = (body, () => body.Move(Vector3.Forward * (walkingSpeed * longestFrame)));
        }
        else
        {
            var ahead = Put(new NavigationAgent { Speed = walkingSpeed }, start);
            // This walker is moved by the engine's step, so its own action does nothing.
            ahead.SetDestination(North * 4);
            (walker, walk) = (ahead, () => { });
        }
        var follower = PutAgent(start - Vector3.Forward);
        follower.SetDestination(North * 4);

        var least = float.MaxValue;
        for (var time = 0f; time < 6; time += longestFrame)
        {
            walk();
            Step(delta: longestFrame);
            least = MathF.Min(least, Gap(walker, follower));
        }

        Assert.InRange(least, 0.5f, 1);
        Assert.True(follower.Transform.Position.Z > walker.Transform.Position.Z, "The agent never got past");
    }

    [Fact]
    public void Agents_sent_from_one_point_to_one_point_come_to_rest_side_by_side()
    {
        Lay();
        // All five start on one point with no direction between them, so they also have to find a
        // way to separate.
        var agents = Enumerable.Range(0, 5).Select(_ => PutAgent(South)).ToList();
        agents.ForEach(agent => agent.SetDestination(North));

        Wait(6);

        foreach (var agent in agents)
        {
            AssertNear(North, agent.Transform.Position, 1.3f);
            // Arriving is not enough: agents that keep jostling for the shared goal would still
            // show a velocity.
            AssertNear(Vector3.Zero, agent.Velocity, 0.05f);
            Assert.All(agents.Except([agent]), other => Assert.True(Gap(agent, other) > 0.45f));
        }
    }

    [Fact]
    public void A_destination_beyond_a_wall_leads_to_the_nearest_point_on_this_side()
    {
        // The wall is 30 wide on ground of 20, so there is no way round it.
        Lay(obstacles: Footprint.Box(Vector3.Zero, new Vector3(30, 1, 1)));
        var agent = PutAgent(South);

        agent.SetDestination(North + Vector3.Right);
        // The path is not worked out within the call, so the remaining distance means something
        // only after some steps.
        Assert.True(agent.IsPathPending);
        Wait(3);

        // The wall's near face lies at -0.5, and the clearance of 0.32 puts the closest reachable
        // point at -0.82.
        AssertNear(new Vector3(1, 0, -0.82f), agent.Transform.Position);
        Assert.Equal(0, agent.RemainingDistance, 0.001f);
    }

    [Fact]
    public void An_agent_placed_while_disabled_starts_from_there_and_has_forgotten_its_trip()
    {
        Lay();
        var agent = PutAgent(South);
        agent.SetDestination(South * 2);
        Step(5);

        agent.Enabled = false;
        // Warping works while disabled, whereas a destination is refused. Staying at the new place
        // afterwards shows that the old trip was dropped as well.
        agent.Warp(North);
        Assert.False(agent.SetDestination(South));
        agent.Enabled = true;
        Wait(1);

        AssertNear(North, agent.Transform.Position);
        agent.Warp(Vector3.Down * 100);
        Assert.False(agent.IsOnMesh);
    }

    [Fact]
    public void An_agent_turns_gradually_to_its_motion_except_in_frames_in_which_it_was_turned()
    {
        Lay();
        var agent = PutAgent(Vector3.Zero);
        agent.SetDestination(Vector3.Right * 9);

        // Switching the rotation off and on within one frame marks the agent as turned by someone
        // else, so the next step must leave its facing alone.
        agent.UpdatesRotation = false;
        agent.UpdatesRotation = true;
        Step();
        AssertNear(Vector3.Forward, agent.Transform.Forward);

        Step();
        // The turn is towards 90 degrees, so this range rules out both a snap and no turn.
        Assert.InRange(agent.Transform.Rotation.EulerAngles.Y, 5, 25);
        Wait(1);
        AssertNear(Vector3.Right, agent.Transform.Forward);
    }

    [Fact]
    public void Chasing_a_moving_destination_allocates_nothing()
    {
        var random = new Random(1);
        var mesh = LayRandomArena(random);
        var agent = PutAgent(mesh.Nearest(Vector3.Zero)!.Value);
        void Chase()
        {
            for (var i = 0; i < 300; i++)
            {
                // The point is not snapped to the mesh, so goals inside walls or out of reach are
                // covered too.
                agent.SetDestination(AnyPoint(random));
                Step();
            }
        }

        // The first round lets one-time allocations, such as growing buffers, happen before the
        // count is taken.
        Chase();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Spans the 26 by 44 ground of the random arenas. The point may lie inside an obstacle, so
    /// callers that need a walkable one snap it to the mesh.
    /// </summary>
    private static Vector3 AnyPoint(Random random) => new(Between(random, -13, 13), 0, Between(random, -22, 22));

    private static float Gap(Component one, Component other) =>
        Vector3.Distance(one.Transform.Position, other.Transform.Position);

    /// <summary>
    /// Advances the engine frame by frame and returns the smallest distance seen. It looks after
    /// each step only, so a closer moment within a frame goes unnoticed.
    /// </summary>
    private float LeastGap(Component one, Component other, float seconds)
    {
        var least = float.MaxValue;
        for (var time = 0f; time < seconds; time += Frame)
        {
            Step();
            least = MathF.Min(least, Gap(one, other));
        }
        return least;
    }

    private NavigationAgent PutAgent(Vector3 position) => Put(new NavigationAgent { Speed = Speed }, position);

    /// <summary>
    /// Bakes ground centred on the origin, 44 long from south to north, and puts it into the scene
    /// before returning its mesh.
    /// </summary>
    private NavigationMesh Lay(float width = 20, params Footprint[] obstacles) =>
        Put(new NavigationGround(NavigationMesh.Bake([Footprint.Box(default, new(width, 1, 44))], obstacles))).Mesh;

    /// <summary>
    /// Alternates 35 walls with 35 posts. They draw from the caller's generator, so changing the
    /// number or order of draws changes every arena and all points picked afterwards.
    /// </summary>
    private NavigationMesh LayRandomArena(Random random) =>
        Lay(26, [.. Enumerable.Range(0, 70).Select(i => i % 2 == 0 ? RandomWall(random) : RandomPost(random))]);

    private static Footprint RandomWall(Random random) =>
        Footprint.Box(
            AnyPoint(random),
            new Vector3(Between(random, 0.5f, 7), 1, Between(random, 0.1f, 1.5f)),
            random.Next(24) * 15
        );

    private static Footprint RandomPost(Random random) => Footprint.Circle(AnyPoint(random), Between(random, 0.1f, 1));
}
