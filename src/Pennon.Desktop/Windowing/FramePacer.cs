using System.Diagnostics;

namespace Pennon.Desktop.Windowing;

/// <summary>Holds frames to a steady rate by the wall clock, asleep rather than spinning.</summary>
internal sealed class FramePacer
{
    // A sleep never ends quite on time, and steps that differ by that much would make motion shiver.
    private const double Tolerance = 0.1;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _lastFrame;

    /// <summary>Waits for the next frame, calling <paramref name="meanwhile"/> every millisecond or so.</summary>
    /// <returns>The seconds that the frame stands for.</returns>
    public float WaitForNext(int framesPerSecond, Action meanwhile)
    {
        var period = 1.0 / Math.Max(framesPerSecond, 1);
        meanwhile();
        while (_clock.Elapsed.TotalSeconds < _due)
        {
            Thread.Sleep(1);
            meanwhile();
        }

        var now = _clock.Elapsed.TotalSeconds;
        var elapsed = now - _lastFrame;
        _lastFrame = now;

        // After a late frame the beat starts anew: hurrying to catch up would only show.
        _due = (now - _due < period * Tolerance ? _due : now) + period;
        return (float)(Math.Abs(elapsed - period) < period * Tolerance ? period : elapsed);
    }
}
