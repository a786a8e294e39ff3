/*
 * Runs actions one at a time, with a pause after each. A live _timer means that a pause is on, and
 * new actions then wait in _queue. Actions held back by a condition wait in _queueCondition and
 * pass through AddToQueue once released, so they keep the same spacing.
 */
using R3;

namespace Game.Utils.Queue.Impl;

public sealed class QueueHelper : IQueueHelper
{
    private readonly Queue<Action> _queue = [];
    private readonly Queue<Action> _queueCondition = [];
    private IDisposable? _timer;
    private IDisposable? _conditionUpdater;

    public void AddToQueue(Action action, float duration)
    {
        if (_timer is not null)
        {
            _queue.Enqueue(action);
            return;
        }

        // The timer is set before the action runs, so an action that queues another finds the
        // queue busy. With a duration of 2, three actions added together run at 0, 2 and 4
        // seconds.
        _timer = Observable.Timer(TimeSpan.FromSeconds(duration)).Subscribe(_ => RunNext(duration));
        action();
    }

    public void AddToQueueCondition(Action action, Func<bool> condition, float duration)
    {
        _queueCondition.Enqueue(action);
        _conditionUpdater ??= Observable.EveryUpdate().Where(_ => condition()).Subscribe(_ => ReleaseNext(duration));
    }

    public void Reset()
    {
        Stop(ref _timer);
        Stop(ref _conditionUpdater);
        _queue.Clear();
        _queueCondition.Clear();
    }

    private static void Stop(ref IDisposable? subscription)
    {
        subscription?.Dispose();
        subscription = null;
    }

    private void RunNext(float duration)
    {
        // Cleared first, or AddToQueue would put the action back in the queue.
        _timer = null;
        if (_queue.TryDequeue(out var action))
            AddToQueue(action, duration);
    }

    private void ReleaseNext(float duration)
    {
        var action = _queueCondition.Dequeue();
        // Stopping at the last action keeps the next update from dequeuing out of an empty queue.
        if (_queueCondition.Count == 0)
            Stop(ref _conditionUpdater);
        AddToQueue(action, duration);
    }
}
