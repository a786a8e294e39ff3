/*
 * Checks the two kinds of queued action in QueueHelper, timed and held by a condition, against the
 * runtime's clock, which advances 0.05 seconds a step.
 */
using Game.Utils.Queue.Impl;

namespace Pennon.Tests.Game;

public sealed class QueueTests
{
    [Fact]
    public void Queued_actions_run_at_the_pace_of_the_first_and_held_ones_once_they_may()
    {
        using var runtime = new Runtime();
        var queue = new QueueHelper();
        List<int> seconds = [];
        void Note() => seconds.Add((int)Math.Round(Clock.Time));

        // The first runs at once and its delay of 2 paces the others, hence 0, 2 and 4 in spite of
        // the 5s.
        queue.AddToQueue(Note, 2);
        queue.AddToQueue(Note, 5);
        queue.AddToQueue(Note, 5);
        queue.AddToQueueCondition(Note, () => Clock.Time > 9, 1);
        // Its condition holds from the start, yet it waits behind the one held until 9 and follows
        // 1 second later.
        queue.AddToQueueCondition(Note, () => true, 3);
        while (Clock.Time < 15)
            runtime.Step(0.05f);

        Assert.Equal([0, 2, 4, 9, 10], seconds);
    }

    [Fact]
    public void A_reset_forgets_what_waited()
    {
        using var runtime = new Runtime();
        var queue = new QueueHelper();
        List<string> ran = [];

        queue.AddToQueue(() => ran.Add("first"), 2);
        queue.AddToQueue(() => ran.Add("waiting"), 2);
        queue.AddToQueueCondition(() => ran.Add("held"), () => true, 2);
        // The clock has not been stepped yet: "first" ran as it was added, and the other two are
        // still waiting and get dropped.
        queue.Reset();
        queue.AddToQueue(() => ran.Add("after"), 2);
        queue.AddToQueueCondition(() => ran.Add("held after"), () => true, 2);
        while (Clock.Time < 10)
            runtime.Step(0.05f);

        Assert.Equal(["first", "after", "held after"], ran);
    }
}
