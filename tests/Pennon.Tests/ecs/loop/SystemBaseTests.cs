/*
 * Tests the base classes for systems through small subclasses: one on an interval, one reacting to
 * changes in the physics step, one splitting a group over threads. The time provider that the
 * interval system relies on has a test too. Systems are called by hand here, so nothing happens
 * between the asserts but what a test calls.
 */
using Ecs.Core;
using Ecs.Jobs;
using Ecs.Systems;

namespace Pennon.Tests.Loop;

public sealed class SystemBaseTests : EngineTest
{
    private readonly GameContext _game = new();

    [Fact]
    public void An_interval_system_catches_up_in_a_long_frame_and_carries_the_rest_over()
    {
        var time = new EngineTimeProvider();
        var system = new Metronome(time);
        Step(delta: 0.1f);
        time.Execute();

        // 0.1 s holds two intervals of 0.035 s and leaves 0.03 s.
        system.Execute();
        Assert.Equal(2, system.Beats);

        // The time provider still reports 0.1 s, so with the rest there is 0.13 s: three more
        // beats, 5 in all. Without the rest it would be 4.
        system.Execute();
        Assert.Equal(5, system.Beats);
    }

    [Fact]
    public void A_match_begun_after_days_of_play_still_tells_one_short_frame_from_the_next()
    {
        // From 131,072 s on, neighbouring float values lie at least 1/64 s apart, so a float
        // counted from the start of play would lose a frame of 0.004 s.
        Step(frames: 1_400_000, Clock.MaxDeltaTime);
        var time = new EngineTimeProvider();
        time.Execute();
        var before = time.Time;

        Step(delta: 0.004f);
        time.Execute();

        Assert.Equal(0.004f, time.Time - before, 1e-5f);
    }

    [Fact]
    public void A_fixed_reactive_system_keeps_what_it_collected_for_the_physics_step()
    {
        // The system must exist before the entity dies, as its collector gathers changes from its
        // creation on.
        using var system = new Reaper(_game);
        _game.CreateEntity().isDead = true;

        system.Execute();
        Assert.Equal(1, _game.Count);

        system.Fixed();
        Assert.Equal(0, _game.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    public void A_job_system_visits_each_entity_once_and_raises_a_failure_when_all_slices_are_done(int count)
    {
        var group = _game.GetGroup(GameMatcher.Count);
        var system = new Counting(group);
        for (var i = 0; i < count; i++)
            _game.CreateEntity().AddCount(0);

        system.Fixed();
        _game.CreateEntity().AddCount(-1);
        // The negative entity throws and stays at -1. The others must have gone from 0 through 1
        // to 2, so the failure did not keep them from their turn.
        Assert.Throws<InvalidOperationException>(system.Fixed);

        Assert.Equal(count, group.Count(entity => entity.count.Value == 2));
    }

    private sealed class Metronome(EngineTimeProvider time) : IntervalExecuteSystem(time, 0.035f)
    {
        public int Beats { get; private set; }

        protected override void UpdateInterval() => Beats++;
    }

    private sealed class Reaper(GameContext game) : FixedReactiveSystem<GameEntity>(game)
    {
        protected override Collector<GameEntity> GetTrigger(Context<GameEntity> context) =>
            context.CreateCollector(GameMatcher.Dead);

        protected override bool Filter(GameEntity entity) => entity.isDead;

        protected override void Execute(List<GameEntity> entities) => entities.ForEach(entity => entity.Destroy());
    }

    private sealed class Counting(Group<GameEntity> group) : JobFixedSystem<GameEntity>(group, threads: 3)
    {
        protected override void Execute(GameEntity entity) =>
            entity.count.Value =
                entity.count.Value < 0 ? throw new InvalidOperationException() : entity.count.Value + 1;
    }
}
