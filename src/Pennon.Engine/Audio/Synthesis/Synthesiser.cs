/*
 * Renders a recipe by mixing its layers into one buffer, adding the echo and then finishing the
 * whole. Effect copies the result into a waveform of its own, while Note hands out the buffer
 * itself. One random generator serves both the strays and the oscillators, so the same seed gives
 * the same sound only if the calls come in the same order.
 */
using NWaves.Filters.BiQuad;

namespace Pennon.Engine.Audio.Synthesis;

/// <summary>Turns recipes into samples. What it returns is good until its next call, which reuses the buffer.</summary>
internal sealed class Synthesiser(int seed)
{
    /// <summary>Sweeps and vibrato move in steps of this many samples, far too short to hear.</summary>
    private const int BlockLength = 16;
    private const float VibratoRate = 5.5f;
    private const float VibratoOnset = 0.25f;
    private const float HighestPitch = 0.45f;
    private const float RumbleCutOff = 28;
    private const float FadeOut = 0.01f;

    private readonly Random _random = new(seed);
    private float[] _buffer = [];

    /// <summary>One variant of an effect, in one channel.</summary>
    public Waveform Effect(Recipe recipe, Shading shading)
    {
        var samples = Render(recipe, shading, transpose: 1, held: 0);
        var quantised = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            quantised[i] = Waveform.Quantise(samples[i]);
        return new Waveform(quantised, Channels: 1);
    }

    /// <summary>A note: the waves are transposed while the filters, the instrument's body, stay as they are.</summary>
    public ReadOnlySpan<float> Note(Recipe recipe, float transpose, float held) =>
        Render(recipe, Shading.None, transpose, held);

    private Span<float> Render(Recipe recipe, Shading shading, float transpose, float held)
    {
        // Each layer draws its own three factors: a spread of 0.1 puts them between 0.9 and 1.1.
        var layers = Array.ConvertAll(recipe.Layers, layer => (shading * Stray(recipe.Spread)).Apply(layer));
        var seconds = layers.Max(layer => layer.Start + layer.Envelope.Length(held)) + (recipe.Echo?.Tail ?? 0);
        var samples = Clear(Waveform.FramesIn(seconds + FadeOut));
        foreach (var layer in layers)
            Add(layer, transpose, held, samples);
        if (recipe.Echo is { } echo)
            Repeat(echo, samples);
        // The shading's level is needed again here: scaling to the peak cancels a factor that all
        // layers share.
        Finish(samples, recipe.Level * shading.Level);
        return samples;
    }

    private Shading Stray(float spread)
    {
        return new Shading(Factor(), Factor(), Factor());

        float Factor() => 1 + spread * (_random.NextSingle() * 2 - 1);
    }

    private Span<float> Clear(int length)
    {
        // The buffer only grows, by powers of two, so 50,000 samples take 65,536. The part in use
        // must be cleared, because layers are added to what is there.
        if (_buffer.Length < length)
            _buffer = new float[BitOperations.RoundUpToPowerOf2((uint)length)];
        Array.Clear(_buffer, 0, length);
        return _buffer.AsSpan(0, length);
    }

    private void Add(Layer layer, float transpose, float held, Span<float> mix)
    {
        var seconds = layer.Envelope.Length(held);
        // Start and length are rounded separately and can together run a frame over; the 480
        // frames kept for the fade leave room for it.
        var target = mix.Slice(Waveform.FramesIn(layer.Start), Waveform.FramesIn(seconds));
        var oscillator = new Oscillator(layer.Wave, _random);
        var filters = Array.ConvertAll(layer.Filters, filter => new SweptFilter(filter));
        Span<float> block = stackalloc float[BlockLength];
        var loudness = 0f;

        for (var at = 0; at < target.Length; at += BlockLength)
        {
            // This is the time at the block's end, where the loudness ramp below has to arrive.
            var time = (at + BlockLength) / (float)Waveform.SampleRate;
            var progress = time / (layer.Glide ?? seconds);
            var pitch = layer.Pitch.At(progress) * transpose * (1 + layer.Vibrato * Waver(time));
            var step = MathF.Min(pitch / Waveform.SampleRate, HighestPitch);
            foreach (ref var sample in block)
                sample = oscillator.Next(step);
            foreach (var filter in filters)
                filter.Process(block, progress);

            // Loudness moves in a straight line to the envelope's next value, since a jump at each
            // block would be heard. From 0 to 0.8 it rises by 0.05 a sample.
            var slope = (layer.Level * layer.Envelope.At(time, held) - loudness) / BlockLength;
            for (var i = 0; i < BlockLength && at + i < target.Length; i++, loudness += slope)
                target[at + i] += block[i] * loudness;
        }
    }

    /// <summary>
    /// The depth grows from nothing to full over the first quarter of a second.
    /// </summary>
    private static float Waver(float time) =>
        MathF.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoRate * time);

    private static void Repeat(Echo echo, Span<float> samples)
    {
        var delay = Waveform.FramesIn(echo.Delay);
        // Going forwards in place feeds each repeat into the next: a feedback of 0.5 gives 0.5,
        // 0.25, 0.125.
        for (var i = delay; i < samples.Length; i++)
            samples[i] += samples[i - delay] * echo.Feedback;
    }

    /// <summary>Takes out any offset, ends at exactly zero and scales the peak to the level.</summary>
    private static void Finish(Span<float> samples, float level)
    {
        var rumble = new HighPassFilter(RumbleCutOff / Waveform.SampleRate, Filter.Flat);
        var fade = (float)Waveform.FramesIn(FadeOut);
        // Starts just above zero so that a silent sound does not divide by zero.
        var peak = 1e-6f;
        for (var i = 0; i < samples.Length; i++)
        {
            // The factor is 0 at the last sample and reaches 1 at 480 samples before it. The peak
            // is taken after this, so scaling needs a second pass.
            samples[i] = rumble.Process(samples[i]) * MathF.Min((samples.Length - 1 - i) / fade, 1);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        foreach (ref var sample in samples)
            sample *= level / peak;
    }
}
