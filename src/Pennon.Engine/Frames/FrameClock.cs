/*
 * Keeps scaled and unscaled time. Advance moves both by one frame, and TakeFixedStep then lets
 * physics follow scaled time in whole steps, one for each call that answers true.
 */
namespace Pennon.Engine.Frames;

internal sealed class FrameClock
{
    // Rules divide by the delta.
    private const float MinDelta = 1e-4f;

    private double _fixedTime;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float DeltaTime { get; private set; } = Clock.FixedDeltaTime;
    public long FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1f;

    public void Advance(float seconds)
    {
        var unscaled = Math.Clamp(seconds, MinDelta, Clock.MaxDeltaTime);
        // Clamped again after scaling: at a time scale of 0 the delta is still 0.0001, so scaled
        // time creeps on.
        DeltaTime = MathF.Max(unscaled * TimeScale, MinDelta);
        Time += DeltaTime;
        UnscaledTime += unscaled;
        FrameCount++;
    }

    /// <summary>Takes one physics step if a whole one has passed.</summary>
    public bool TakeFixedStep()
    {
        if (_fixedTime + Clock.FixedDeltaTime > Time)
            return false;

        _fixedTime += Clock.FixedDeltaTime;
        return true;
    }
}
