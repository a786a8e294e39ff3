namespace Pennon.Engine.Audio;

/// <summary>16-bit samples in one channel, or in two that alternate, left first.</summary>
public sealed record Waveform(short[] Samples, int Channels)
{
    public const int SampleRate = 48_000;
    public const float FullScale = short.MaxValue;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);
}
