using Ecs.Interfaces;

namespace Game.Utils.Queue;

/// <summary>Spaces actions out in time, as notifications that must not cover one another.</summary>
public interface IQueueHelper : IResetable
{
    /// <summary>Runs the action now if the queue is at rest, and else in its turn, at the pace that the run began with.</summary>
    void AddToQueue(Action action, float duration);

    /// <summary>Holds the action back until the condition is met, and queues it then.</summary>
    void AddToQueueCondition(Action action, Func<bool> condition, float duration);
}
