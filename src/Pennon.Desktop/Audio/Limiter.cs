namespace Pennon.Desktop.Audio;

/// <summary>
/// Keeps a pile of sounds from clipping. It plays two short stretches behind what it hears, so it turns down
/// smoothly ahead of a peak instead of cutting the peak's top off.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Leaves room for the overshoot of a device that resamples.</summary>
    private const float Ceiling = 0.89f;
    private const int Stretch = 96;
    private const float RecoveryPerStretch = 0.004f;

    private readonly Vector2[] _held = new Vector2[2 * Stretch];
    private int _at;
    private float _peak;
    private float _previousPeak;
    private float _gainFrom = 1;
    private float _gainTo = 1;

    public void Process(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            _peak = MathF.Max(_peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            var gain = float.Lerp(_gainFrom, _gainTo, _at % Stretch / (float)Stretch);
            (frame, _held[_at]) = (_held[_at] * gain, frame);
            _at = (_at + 1) % _held.Length;
            if (_at % Stretch == 0)
                BeginStretch();
        }
    }

    // The gain at the stretch's end must suit both the stretch itself and the one after it.
    private void BeginStretch()
    {
        var allowed = Ceiling / MathF.Max(MathF.Max(_peak, _previousPeak), Ceiling);
        (_gainFrom, _gainTo) = (_gainTo, MathF.Min(allowed, _gainTo + RecoveryPerStretch));
        (_previousPeak, _peak) = (_peak, 0);
    }
}
