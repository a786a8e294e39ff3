/*
 * Checks countdowns and delayed actions against the engine's clock, which Wait moves on. Both
 * report through Hear, which puts the time before each event, so comparing one list covers what
 * happened, when and in which order.
 */
using R3;
using VornUtils.IntervalTimeManager.Impl;
using VornUtils.ScheduledExecutorService.Impl;

namespace Pennon.Tests.Services;

public sealed class TimerTests : EngineTest
{
    private readonly IntervalTimeManager _countdown = new();
    private readonly List<string> _heard = [];

    public TimerTests()
    {
        _countdown.RemainTimeUpdated.Subscribe(left => Hear($"{left.TotalSeconds} left"));
        _countdown.Elapsed.Subscribe(_ => Hear("elapsed"));
    }

    [Fact]
    public void A_countdown_started_again_runs_from_the_new_time_and_elapses_once()
    {
        _countdown.StartTimer(TimeSpan.FromSeconds(1));
        Wait(1.5f);
        _countdown.StartTimer(TimeSpan.FromSeconds(2));
        Wait(6f);

        // The first countdown is replaced at 1.5, before it could elapse at 2. The second counts
        // 2, 1, 0 from there and elapses a second after its 0, at 4.5.
        Assert.Equal(["0.0 1 left", "1.0 0 left", "1.5 2 left", "2.5 1 left", "3.5 0 left", "4.5 elapsed"], _heard);
    }

    [Fact]
    public void The_next_countdown_can_be_started_from_the_end_of_the_last()
    {
        // Without Take(1) every end would start another countdown.
        _countdown.Elapsed.Take(1).Subscribe(_ => _countdown.StartTimer(TimeSpan.Zero));

        _countdown.StartTimer(TimeSpan.Zero);
        Wait(4f);

        Assert.Equal(["0.0 0 left", "1.0 elapsed", "1.0 0 left", "2.0 elapsed"], _heard);
    }

    [Fact]
    public void A_scheduled_action_runs_once_unless_the_scheduler_is_disposed()
    {
        var scheduler = new ScheduledExecutorService();
        scheduler.Schedule(() => Hear("soon"), 0.5f);
        scheduler.Schedule(() => Hear("overdue"), -1f);
        scheduler.Schedule(() => Hear("late"), 2f);
        scheduler.Schedule(null, 0f);
        Wait(1.5f);

        // "late" was due at 2.0, so disposing at 1.5 drops it.
        scheduler.Dispose();
        scheduler.Schedule(() => Hear("afterwards"), 0f);
        Wait(2f);

        Assert.Equal(["0.0 overdue", "0.5 soon"], _heard);
    }

    private void Hear(string what) => _heard.Add(FormattableString.Invariant($"{Clock.Time:0.0} {what}"));
}
