namespace Pennon.Engine.Audio.Music;

/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root, the root's own first.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>All tones within one octave, so that a change of chord moves each voice as little as it can.</summary>
    public int[] Voicing(int lowest) => Array.ConvertAll(Intervals, interval => Fold(Root + interval, lowest));

    /// <summary>The root, third, fifth or octave by its number. A comma after the number drops it an octave.</summary>
    public int? Degree(string name, int lowest) =>
        name switch
        {
            "1" => Fold(Root, lowest),
            "3" => Fold(Root, lowest) + Intervals[1],
            "5" => Fold(Root, lowest) + Intervals[2],
            "8" => Fold(Root, lowest) + Notation.Octave,
            [_, ','] => Degree(name[..1], lowest) - Notation.Octave,
            _ => null,
        };

    private static int Fold(int semitone, int lowest) =>
        lowest + ((semitone - lowest) % Notation.Octave + Notation.Octave) % Notation.Octave;
}
