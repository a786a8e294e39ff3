/*
 * Turns a section of a score into chords by bar and timed notes by player. Read settles the chord
 * grid first, from an earlier section or from the node, because ReadPart lays each player's
 * pattern over it. ReadBars splits both chords and patterns into steps, and Keys turns one step
 * into the keys that it sounds.
 */
using System.Text.Json;
using Pennon.Engine.Content;

namespace Pennon.Engine.Audio.Music;

/// <summary>Some bars of chords, and the notes that each player has over them, timed in bars.</summary>
internal sealed record Section(Chord?[][] Bars, Dictionary<string, List<Note>> Parts)
{
    private const int MostBars = 64;
    private const float SoftHit = 0.5f;
    private const float OffBeat = 0.85f;

    public static Section Read(
        ContentNode node,
        Dictionary<string, Section> earlier,
        Dictionary<string, Player> players
    )
    {
        var section = node.Optional("like") is { } like
            ? like.Lookup(earlier, "section that stands before this one") ?? new Section([], [])
            : new Section(ReadChords(node["chords"]), []);

        // Works on a copy, since a section that is like an earlier one holds that one's
        // dictionary, and writing there would change both. A part named here replaces the
        // inherited one whole.
        var parts = new Dictionary<string, List<Note>>(section.Parts);
        foreach (var (name, part) in node["parts"].Fields())
        {
            if (players.TryGetValue(name, out var player))
                parts[name] = section.ReadPart(part, player.Lowest);
            else
                part.Dangles($"the score has no player \"{name}\"");
        }
        return section with { Parts = parts };
    }

    private static Chord?[][] ReadChords(ContentNode node) =>
        Array.ConvertAll(ReadBars(node), bar => Array.ConvertAll(bar, name => ReadChord(node, name)));

    private static Chord? ReadChord(ContentNode node, string name)
    {
        var chord = Notation.Chord(name);
        if (chord is null)
            node.Fault($"expected a chord such as G, F#m or A7, found {name}");
        return chord;
    }

    /// <summary>A line of bars, or a list of lines, as the steps of each bar.</summary>
    private static string[][] ReadBars(ContentNode node)
    {
        var lines = node.Kind == JsonValueKind.Array ? node.List(line => line.Text(), atLeast: 1) : [node.Text()];
        // "G D | Em" becomes two bars, of two steps and of one. Empty lines are dropped before the
        // split, which would make an empty bar of each.
        string[][] bars =
        [
            .. lines
                .Where(line => line.Length > 0)
                .SelectMany(line => line.Split('|'))
                .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];
        if (bars.Length <= MostBars && Array.TrueForAll(bars, steps => steps.Length > 0))
            return bars;

        node.Fault($"expected at most {MostBars} bars, none of them empty");
        return [];
    }

    private List<Note> ReadPart(ContentNode node, int lowest)
    {
        var pattern = ReadBars(node);
        // An empty pattern would make the remainder below divide by zero.
        if (pattern.Length == 0)
            return [];
        if (Bars.Length % pattern.Length != 0)
            node.Fault($"{pattern.Length} bars do not repeat evenly over the section's {Bars.Length}");

        var notes = new List<Note>();
        // Counts the notes struck by the latest step, which are the last in the list, so that "-"
        // can lengthen them, even over a bar line. A rest sets it to 0, and a "-" after that
        // lengthens nothing.
        var sounding = 0;
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var steps = pattern[bar % pattern.Length];
            var length = 1f / steps.Length;
            for (var i = 0; i < steps.Length; i++)
            {
                if (steps[i] == "-")
                {
                    for (var held = notes.Count - sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + length };
                    continue;
                }

                // Spreads the bar's chords evenly over its steps: with 2 chords and 8 steps, steps
                // 0 to 3 take the first and 4 to 7 the second.
                var keys = Keys(node, steps[i], Bars[bar][i * Bars[bar].Length / steps.Length], lowest);
                // Holds for the first step and, when the count is even, the middle one: 0 and 4 of
                // 8.
                var isOnBeat = 2 * i % steps.Length == 0;
                // The root keeps a chord from outweighing a single note: each of 4 keys gets half
                // the strength. A rest divides by zero, but has no key to use the result.
                var strength = (steps[i] == "o" ? SoftHit : 1) * (isOnBeat ? 1 : OffBeat) / MathF.Sqrt(keys.Length);
                foreach (var key in keys)
                    notes.Add(new Note(bar + (double)i / steps.Length, length, key, strength));
                sounding = keys.Length;
            }
        }
        return notes;
    }

    /// <summary>
    /// The first arm must stay first: it rules out a null chord for the arms below, so that even
    /// "x" is silent over one. In "1+5" each name is tried as a key, then as a degree of the chord.
    /// </summary>
    private static int[] Keys(ContentNode node, string step, Chord? chord, int lowest) =>
        step switch
        {
            _ when step == "." || chord is null => [],
            "x" or "o" => [Note.Untransposed],
            "*" => chord.Voicing(lowest),
            _ => Array.ConvertAll(
                step.Split('+'),
                name => Notation.Key(name) ?? chord.Degree(name, lowest) ?? Unknown(node, step)
            ),
        };

    private static int Unknown(ContentNode node, string step)
    {
        node.Fault($"expected a note such as F#4, a chord's 1, 3, 5 or 8, or one of * x o - . but found {step}");
        return Note.Untransposed;
    }
}
