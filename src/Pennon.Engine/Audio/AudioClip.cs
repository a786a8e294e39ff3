namespace Pennon.Engine.Audio;

/// <summary>A sound by name. It holds no samples: only a host with speakers asks for those.</summary>
public sealed class AudioClip(string name, Func<Waveform> synthesise) : INamed
{
    public string Name => name;

    /// <summary>Makes the samples afresh, the same every time. Slow, and safe on any thread.</summary>
    public Waveform Synthesise() => synthesise();

    public override string ToString() => name;
}
