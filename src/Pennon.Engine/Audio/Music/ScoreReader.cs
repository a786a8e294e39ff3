/*
 * Reads a piece of music into a Score, turning bars into seconds on the way. Players come first,
 * because sections are read against them; then the form is walked in order, and each section it
 * names appends its notes to the players' own lists, shifted by the bars already laid down. A
 * section named twice is thus written out twice.
 */
using Pennon.Engine.Audio.Synthesis;
using Pennon.Engine.Content;

namespace Pennon.Engine.Audio.Music;

internal static class ScoreReader
{
    private const int LongestSeconds = 180;
    private const int MiddleC = 60;

    /// <summary>The share of its time that a note is held for, which keeps repeated notes apart.</summary>
    private const float Articulation = 0.9f;

    public static Score Read(ContentNode node, IReadOnlyDictionary<string, Recipe> recipes)
    {
        // Four beats at a tempo of 120 make a bar of 4 * 60 / 120 = 2 seconds.
        var barSeconds = node["beatsPerBar"].Int(1, 12) * 60.0 / node["tempo"].Float(40, 300);
        var players = ReadPlayers(node["players"], node["level"].Float(0, 1), recipes);
        var sections = new Dictionary<string, Section>();
        // The dictionary is handed over while it fills, so a section can find only those read
        // before it.
        foreach (var (name, section) in node["sections"].Fields())
            sections[name] = Section.Read(section, sections, players);

        var bars = 0;
        foreach (
            var section in node["form"].List(name => name.Lookup(sections, "section"), atLeast: 1).OfType<Section>()
        )
        {
            foreach (var (name, notes) in section.Parts)
                players[name].Notes.AddRange(notes.Select(note => InSeconds(note, bars, barSeconds)));

            bars += section.Bars.Length;
            // Checked after adding: with bars of 2 seconds, 90 bars pass and the 91st is a fault.
            if (bars * barSeconds > LongestSeconds)
            {
                node["form"].Fault($"expected a piece of at most {LongestSeconds} seconds");
                break;
            }
        }

        return new Score(
            [.. players.Values],
            bars * barSeconds,
            node.Optional("loop")?.Bool() ?? false,
            node["room"].Float(0, 1)
        );
    }

    private static Dictionary<string, Player> ReadPlayers(
        ContentNode node,
        float level,
        IReadOnlyDictionary<string, Recipe> recipes
    )
    {
        var players = new Dictionary<string, Player>();
        foreach (var (name, player) in node.Fields())
        {
            if (!recipes.TryGetValue(name, out var instrument))
                player.Dangles($"no recipe has the name \"{name}\"", SoundLibrary.Folder);

            // The player is added even when its recipe is missing, with a null instrument, so that
            // its name still has an entry.
            players[name] = new Player(
                instrument!,
                level * (player.Optional("level")?.Float(0, 2) ?? 1),
                player.Optional("pan")?.Float(-1, 1) ?? 0,
                player.Optional("lowest") is { } lowest ? ReadKey(lowest) : MiddleC
            );
        }
        return players;
    }

    /// <summary>
    /// F#4 gives 5 + 1 + 12 * 5 = 66; a name that can't be read gives 60 after the fault.
    /// </summary>
    private static int ReadKey(ContentNode node)
    {
        var key = Notation.Key(node.Text());
        if (key is null)
            node.Fault("expected a note such as F#4");
        return key ?? MiddleC;
    }

    /// <summary>
    /// With 4 bars before it and bars of 2 seconds, a note at 0.5 with length 0.25 starts at 9
    /// seconds and is held for 0.45.
    /// </summary>
    private static Note InSeconds(Note note, int barsBefore, double barSeconds) =>
        note with
        {
            Start = (barsBefore + note.Start) * barSeconds,
            Length = (float)(note.Length * barSeconds * Articulation),
        };
}
