namespace Pennon.Engine.Audio.Music;

/// <summary>The names of keys and chords. A name that is neither gives none.</summary>
internal static class Notation
{
    public const int Octave = 12;

    /// <summary>The natural notes, each at its semitone above C.</summary>
    private const string Naturals = "C D EF G A B";

    /// <summary>Reads a key such as <c>C4</c>, <c>F#5</c> or <c>Bb2</c>.</summary>
    public static int? Key(string name) =>
        Semitone(name) is (var semitone, [>= '1' and <= '7' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : null;

    /// <summary>Reads a chord such as <c>G</c>, <c>F#m</c>, <c>A7</c> or <c>Em7</c>.</summary>
    public static Chord? Chord(string name) =>
        Semitone(name) switch
        {
            (var root, "") => new Chord(root, [0, 4, 7]),
            (var root, "m") => new Chord(root, [0, 3, 7]),
            (var root, "7") => new Chord(root, [0, 4, 7, 10]),
            (var root, "m7") => new Chord(root, [0, 3, 7, 10]),
            _ => null,
        };

    private static (int Semitone, string Suffix)? Semitone(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var suffix])
            return null;

        var natural = Naturals.IndexOf(letter);
        return suffix switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            _ => (natural, suffix),
        };
    }
}
