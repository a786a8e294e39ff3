/*
 * Runs actions after a delay, each on its own one-shot timer that is held in a shared container
 * until it fires.
 */
using R3;

namespace VornUtils.ScheduledExecutorService.Impl;

public sealed class ScheduledExecutorService : IScheduledExecutorService, IDisposable
{
    private readonly CompositeDisposable _pending = [];

    public void Schedule(Action? action, float delay)
    {
        // The handle joins the container before the timer exists, so the callback can always
        // remove it. If the container is already disposed, adding disposes the handle, and the
        // subscription assigned next is cancelled at once.
        var timer = new SingleAssignmentDisposable();
        _pending.Add(timer);
        timer.Disposable = Observable
            .Timer(TimeSpan.FromSeconds(delay))
            .Subscribe(_ =>
            {
                _pending.Remove(timer);
                action?.Invoke();
            });
    }

    /// <summary>Cancels what is pending, and whatever is scheduled from now on.</summary>
    public void Dispose() => _pending.Dispose();
}

/// <summary>Runs every action at once.</summary>
public sealed class ScheduledExecutorServiceEmpty : IScheduledExecutorService
{
    /// <summary>
    /// The delay is ignored, and the action has finished before this returns.
    /// </summary>
    public void Schedule(Action? action, float delay) => action?.Invoke();
}
