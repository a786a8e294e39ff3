namespace Pennon.Engine.Audio.Synthesis;

/// <summary>Layers that together make one effect, or one note of an instrument.</summary>
/// <param name="Level">The peak that the finished sound is scaled to.</param>
/// <param name="Spread">How far, as a fraction, a variant's layers stray in pitch, level and time.</param>
internal sealed record Recipe(Layer[] Layers, float Level, int Variants, float Spread, Echo? Echo);

/// <summary>A wave, through filters, under an envelope. Times are in seconds.</summary>
/// <param name="Glide">The time that the layer's sweeps take; all of its length when not given.</param>
internal sealed record Layer(
    Wave Wave,
    Sweep Pitch,
    float? Glide,
    float Vibrato,
    Envelope Envelope,
    Filter[] Filters,
    float Start,
    float Level
);

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
    Pluck,
}

internal enum FilterKind
{
    LowPass,
    BandPass,
}

internal sealed record Filter(FilterKind Kind, Sweep Frequency, float Resonance)
{
    /// <summary>The resonance that gives no peak at the cut-off.</summary>
    public const float Flat = 0.707f;
}

/// <summary>A frequency in hertz that moves evenly to the ear.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From * MathF.Pow(To / From, MathF.Min(progress, 1));

    public static Sweep operator *(Sweep sweep, float factor) => new(sweep.From * factor, sweep.To * factor);
}

internal sealed record Echo(float Delay, float Feedback)
{
    private const float Inaudible = 0.004f;

    /// <summary>The time until the last repeat that can be heard.</summary>
    public float Tail => Delay * MathF.Ceiling(MathF.Log(Inaudible) / MathF.Log(Feedback));
}
