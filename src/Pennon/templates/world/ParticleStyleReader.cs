/*
 * Turns one JSON node into a particle style. Size and shape have to be present, while the other
 * numbers fall back to a default when their key is absent. A colour passed by the caller wins over
 * the node's own, which is then not read.
 */
using System.Text.Json;
using Pennon.Engine.Content;
using Pennon.Engine.Particles;

namespace Templates.World;

internal static class ParticleStyleReader
{
    private const float SmallestSize = 0.01f;
    private const float LargestSize = 20;

    /// <summary>Reads a style that names its own colour, unless it is given one.</summary>
    public static ParticleStyle Read(ContentNode node, Color? colour = null)
    {
        // Size may be one number or a pair. A single 0.5 gives (0.5, 0.5), so both bounds are
        // equal; a pair written as [2, 1] is sorted below into a minimum of 1 and a maximum of 2.
        var size = node["size"];
        var sizes =
            size.Kind == JsonValueKind.Array
                ? size.Vector2(SmallestSize, LargestSize)
                : new Vector2(size.Float(SmallestSize, LargestSize));

        // Alpha comes from opacity alone, or is 1 without it, so any alpha that the colour brought
        // along is replaced.
        return new ParticleStyle
        {
            Shape = node["shape"].Enum<ParticleShape>(),
            Colour = (colour ?? node["colour"].Color()) with { A = node.Optional("opacity")?.Float(0, 1) ?? 1 },
            SizeMin = MathF.Min(sizes.X, sizes.Y),
            SizeMax = MathF.Max(sizes.X, sizes.Y),
            Rate = node.Optional("rate")?.Float(0, 100) ?? 0,
            Lifetime = node.Optional("lifetime")?.Float(0.05f, 10) ?? 1,
            Growth = node.Optional("growth")?.Float(0, 10) ?? 1,
            FadeIn = node.Optional("fadeIn")?.Float(0, 0.9f) ?? 0,
            Scatter = node.Optional("scatter")?.Float(0, 10) ?? 0,
            Rise = node.Optional("rise")?.Float(-10, 10) ?? 0,
            Height = node.Optional("height")?.Float(0.1f, 30) ?? 1,
        };
    }
}
