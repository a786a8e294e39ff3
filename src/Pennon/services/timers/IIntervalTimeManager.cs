using R3;

namespace VornUtils.IntervalTimeManager;

/// <summary>A countdown in whole seconds of engine time.</summary>
public interface IIntervalTimeManager
{
    /// <summary>Comes a second after the remaining time has reached zero.</summary>
    Observable<Unit> Elapsed { get; }

    Observable<TimeSpan> RemainTimeUpdated { get; }

    /// <summary>Starts anew, and forgets a countdown that was running.</summary>
    void StartTimer(TimeSpan interval);
}
