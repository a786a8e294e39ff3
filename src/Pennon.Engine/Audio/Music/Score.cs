using Pennon.Engine.Audio.Synthesis;

namespace Pennon.Engine.Audio.Music;

/// <summary>A piece of music with its repeats written out and every note in seconds.</summary>
/// <param name="Room">How much of the room's reverberation is heard.</param>
internal sealed record Score(Player[] Players, double Seconds, bool Loop, float Room);

/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Lowest">The lowest key that the player takes a chord's tones from.</param>
internal sealed record Player(Recipe Instrument, float Level, float Pan, int Lowest)
{
    public List<Note> Notes { get; } = [];
}

/// <summary>Timed in bars within a section, and in seconds within a score.</summary>
/// <param name="Key">In semitones, 60 being middle C.</param>
internal readonly record struct Note(double Start, float Length, int Key, float Strength)
{
    /// <summary>A4, at 440 Hz: the key at which an instrument sounds as its recipe is written.</summary>
    public const int Untransposed = 69;
}
