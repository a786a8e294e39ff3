using NWaves.Utils;

namespace Pennon.Engine.Audio.Synthesis;

/// <summary>Gives a wave sample by sample, at a frequency that may move.</summary>
internal sealed class Oscillator(Wave wave, Random random)
{
    private const float StringLoss = 0.998f;
    private const int LongestString = Waveform.SampleRate / 20;

    private readonly FractionalDelayLine? _string = wave == Wave.Pluck ? new(LongestString + 2) : null;
    private float _phase;
    private bool _isFirstCycle = true;

    /// <param name="step">The frequency, in cycles a sample.</param>
    public float Next(float step)
    {
        var sample = wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * _phase),
            Wave.Triangle => 4 * MathF.Abs(_phase - 0.5f) - 1,
            Wave.Square => Saw(_phase, step) - Saw((_phase + 0.5f) % 1, step),
            Wave.Saw => Saw(_phase, step),
            Wave.Pluck => Pluck(step),
            _ => Noise(),
        };
        _phase += step;
        if (_phase >= 1)
        {
            _phase -= 1;
            _isFirstCycle = false;
        }
        return sample;
    }

    private float Noise() => random.NextSingle() * 2 - 1;

    // The jump is rounded off over two samples: a sharp one aliases into a harsh whine.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    // One rough cycle goes round a delay line, and loses a little of its brightness on every lap.
    private float Pluck(float step)
    {
        // Averaging two neighbours adds half a sample to the lap.
        var lap = Math.Clamp(1 / step - 0.5f, 1, LongestString - 1);
        var sample = StringLoss * (_string!.Read(lap) + _string.Read(lap + 1)) / 2;
        if (_isFirstCycle)
            sample += 0.7f * Saw(_phase, step) + 0.3f * Noise();
        _string.Write(sample);
        return sample;
    }
}
