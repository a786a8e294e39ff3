/*
 * Lets time-based streams follow the frame clock instead of the system's. CreateTimer puts a timer
 * on the running list, and each Run ticks those on it with one shared reading of the time. A timer
 * leaves the list at the first tick after its disposal, or when its callback throws.
 */
namespace Pennon.Engine.Frames;

/// <summary>Gives streams their timers, on scaled engine time. A timer fires at most once a frame.</summary>
internal sealed class Timers(FrameClock clock) : TimeProvider
{
    private readonly CallList<Timer> _running = new();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    private TimeSpan Now => TimeSpan.FromSeconds(clock.Time);

    public override long GetTimestamp() => Now.Ticks;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        _running.Add(timer);
        return timer;
    }

    public void Run() => _running.RunWhile(Now, static (timer, now) => timer.Tick(now));

    private sealed class Timer(Timers timers, TimerCallback callback, object? state) : ITimer
    {
        private TimeSpan? _due;
        private TimeSpan _period;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = dueTime == Timeout.InfiniteTimeSpan ? null : timers.Now + dueTime;
            _period = period;
            return !_isDisposed;
        }

        public bool Tick(TimeSpan now)
        {
            // A timer with no due time compares as false here, yet stays listed, so a later Change
            // can set it going again.
            if (!_isDisposed && _due <= now)
            {
                // Moved on before the callback, so that a Change made inside it stands. The step
                // counts from the old due time: with a period of 1 s, due at 2 and ticked at 4.5,
                // it is next due at 3 and catches up over the following frames.
                _due = _period > TimeSpan.Zero ? _due + _period : null;
                callback(state);
            }
            return !_isDisposed;
        }

        public void Dispose() => _isDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
