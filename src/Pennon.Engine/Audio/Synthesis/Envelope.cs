namespace Pennon.Engine.Audio.Synthesis;

/// <summary>
/// A layer's loudness over time. Without sustain it dies away whatever the note's length; with sustain it falls
/// to that level, stays while the note is held and is then released. It begins and ends at zero, so it never clicks.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public float Length(float held) => Sustain > 0 ? held + Release : Attack + Decay;

    public float At(float time, float held)
    {
        var left = 1 - Scalar.Clamp01((time - Attack) / Decay);
        var level = MathF.Min(time / Attack, 1) * Scalar.Lerp(Sustain, 1, left * left * left);
        var unreleased = Sustain > 0 ? 1 - Scalar.Clamp01((time - held) / Release) : 1;
        return level * unreleased * unreleased;
    }
}
