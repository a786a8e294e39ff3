/*
 * Counts down by one subscription to a one-second interval, which changes the remaining time and
 * publishes it. A two-second countdown reports 2 at once, then 1 and 0, and elapses on the third
 * tick.
 */
using R3;

namespace VornUtils.IntervalTimeManager.Impl;

public sealed class IntervalTimeManager : IIntervalTimeManager
{
    private readonly TimeSpan _secondInterval = TimeSpan.FromSeconds(1);
    private readonly CompositeDisposable _disposables = [];
    private readonly Subject<Unit> _elapsed = new();
    private readonly Subject<TimeSpan> _remainTimeUpdated = new();
    private TimeSpan _remainTimeInterval;

    public Observable<Unit> Elapsed => _elapsed;

    public Observable<TimeSpan> RemainTimeUpdated => _remainTimeUpdated;

    // Here and in each tick the subscribers are told last, as they may well start the next countdown.
    public void StartTimer(TimeSpan interval)
    {
        // Clear ends the old subscription yet leaves the container usable; after Dispose it would
        // cancel whatever is added.
        _disposables.Clear();
        _disposables.Add(Observable.Interval(_secondInterval).Subscribe(_ => Tick()));
        SetRemaining(interval);
    }

    private void Tick()
    {
        if (_remainTimeInterval > TimeSpan.Zero)
        {
            // A fraction can end below zero: 1.5 seconds reports 1.5, 0.5 and -0.5 before it
            // elapses.
            SetRemaining(_remainTimeInterval - _secondInterval);
            return;
        }

        _disposables.Clear();
        _elapsed.OnNext(Unit.Default);
    }

    private void SetRemaining(TimeSpan time)
    {
        _remainTimeInterval = time;
        _remainTimeUpdated.OnNext(time);
    }
}
