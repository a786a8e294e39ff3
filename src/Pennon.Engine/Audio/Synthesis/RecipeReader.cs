/*
 * Reads a recipe from content into plain layers with their settings. An item under "layers" either
 * describes one layer or, through "use", brings in the shaded layers of an earlier recipe. These
 * are copied in flat, so the synthesiser never has to follow a reference.
 */
using System.Text.Json;
using Pennon.Engine.Content;

namespace Pennon.Engine.Audio.Synthesis;

internal static class RecipeReader
{
    private const int MostLayers = 64;
    private const float LongestLayer = 8;
    private const float LowestFrequency = 20;
    private const float HighestFrequency = 16_000;

    /// <param name="earlier">The recipes that this one may use. Only earlier ones, so that none can use itself.</param>
    public static Recipe Read(ContentNode node, IReadOnlyDictionary<string, Recipe> earlier)
    {
        Layer[] layers = [.. node["layers"].Items(atLeast: 1).SelectMany(item => Layers(item, earlier))];
        // Checked on the finished list, because "use" can multiply layers and stretch them: a
        // decay of 4 seconds stretched by 4 lasts 16. A sustained layer counts only its start and
        // release here, as no note length is known yet.
        if (layers.Length > MostLayers || layers.Any(layer => layer.Start + layer.Envelope.Length(0) > LongestLayer))
        {
            node["layers"].Fault($"expected at most {MostLayers} layers that end within {LongestLayer} seconds");
            layers = [];
        }

        return new Recipe(
            layers,
            node.Optional("level")?.Float(0, 1) ?? 1,
            node.Optional("variants")?.Int(1, 8) ?? 1,
            node.Optional("spread")?.Float(0, 0.5f) ?? 0,
            node.Optional("echo") is { } echo
                ? new Echo(echo["delay"].Float(0.01f, 0.5f), echo["feedback"].Float(0.01f, 0.7f))
                : null
        );
    }

    private static IEnumerable<Layer> Layers(ContentNode node, IReadOnlyDictionary<string, Recipe> earlier)
    {
        var start = node.Optional("start")?.Float(0, 4) ?? 0;
        // Only the layers are taken from the used recipe; its level, variants, spread and echo are
        // left behind.
        var layers = node.Optional("use") is { } use
            ? (use.Lookup(earlier, "recipe that stands before this one", SoundLibrary.Folder)?.Layers ?? []).Select(
                Shading.Read(node).Apply
            )
            : [ReadLayer(node)];
        // The item's start is added after the shading, so it is not stretched: a layer at 0.2 with
        // stretch 2 and start 0.5 begins at 0.9.
        return layers.Select(layer => layer with { Start = start + layer.Start });
    }

    private static Layer ReadLayer(ContentNode node)
    {
        var wave = node["wave"].Enum<Wave>();
        // Noise needs no pitch, as the oscillator ignores the frequency for it. The least attack,
        // decay and release are above zero because the envelope divides by them. A sustain of 0
        // makes the layer die away by itself, and its release then has no effect.
        return new Layer(
            wave,
            wave == Wave.Noise ? new Sweep(LowestFrequency, LowestFrequency) : ReadSweep(node["pitch"]),
            node.Optional("glide")?.Float(0.001f, 4),
            node.Optional("vibrato")?.Float(0, 0.2f) ?? 0,
            new Envelope(
                node.Optional("attack")?.Float(0.001f, 2) ?? 0.002f,
                node["decay"].Float(0.005f, 4),
                node.Optional("sustain")?.Float(0, 1) ?? 0,
                node.Optional("release")?.Float(0.01f, 2) ?? 0.1f
            ),
            [.. ReadFilters(node)],
            Start: 0,
            node.Optional("level")?.Float(0, 10) ?? 1
        );
    }

    /// <summary>
    /// The order matters to the synthesiser, which runs the filters one after another. The
    /// resonance goes to the band-pass alone.
    /// </summary>
    private static IEnumerable<Filter> ReadFilters(ContentNode node)
    {
        if (node.Optional("bandPass") is { } band)
            yield return new Filter(
                FilterKind.BandPass,
                ReadSweep(band),
                node.Optional("resonance")?.Float(0.3f, 20) ?? 1
            );
        if (node.Optional("lowPass") is { } low)
            yield return new Filter(FilterKind.LowPass, ReadSweep(low), Filter.Flat);
    }

    /// <summary>
    /// A single number gives a sweep with equal ends, which stays at that frequency. The lower
    /// bound keeps From above zero, by which the sweep divides.
    /// </summary>
    private static Sweep ReadSweep(ContentNode node)
    {
        var ends =
            node.Kind == JsonValueKind.Array
                ? node.Vector2(LowestFrequency, HighestFrequency)
                : new Vector2(node.Float(LowestFrequency, HighestFrequency));
        return new Sweep(ends.X, ends.Y);
    }
}
