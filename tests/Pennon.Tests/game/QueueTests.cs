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

        queue.AddToQueue(Note, 2);
        queue.AddToQueue(Note, 5);
        queue.AddToQueue(Note, 5);
        queue.AddToQueueCondition(Note, () => Clock.Time > 9, 1);
        queue.AddToQueueCondition(Note, () => true, 3);
        while (Clock.Time < 15)
            runtime.Step(0.05f);

        Assert.Equal([0, 2, 4, 9, 10], seconds);
    }
}
