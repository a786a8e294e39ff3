/*
 * Runs a layer's samples through one biquad filter, block by block, and retunes it before each
 * block. The filter remembers past samples, so blocks must come in order and each sounding layer
 * needs its own instance.
 */
using NWaves.Filters.BiQuad;

namespace Pennon.Engine.Audio.Synthesis;

/// <summary>A layer's filter at work, retuned as its sweep goes on.</summary>
internal sealed class SweptFilter(Filter filter)
{
    private const float HighestCutOff = 0.45f;

    private readonly BiQuadFilter _biQuad =
        filter.Kind == FilterKind.LowPass ? new LowPassFilter(HighestCutOff) : new BandPassFilter(HighestCutOff);

    public void Process(Span<float> block, float progress)
    {
        // The cut-off is a fraction of the sample rate. Shading can push a sweep very high, so it
        // is capped at 0.45, or 21,600 Hz, below half the rate.
        var cutOff = MathF.Min(filter.Frequency.At(progress) / Waveform.SampleRate, HighestCutOff);
        (_biQuad as LowPassFilter)?.Change(cutOff, filter.Resonance);
        (_biQuad as BandPassFilter)?.Change(cutOff, filter.Resonance);
        foreach (ref var sample in block)
            sample = _biQuad.Process(sample);
    }
}
