/*
 * Turns a part's placement fields into a list of matrices, one for each copy. Each later step
 * multiplies on the right, so it acts in the parent's space, on the part as already placed.
 */
using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Content;

namespace Pennon.Engine.Modelling;

/// <summary>Reads where a part appears: it is scaled, turned and moved, then repeated, then mirrored.</summary>
internal static class PlacementReader
{
    private const int MostRepeats = 200;

    public static Placement[] Read(ContentNode part)
    {
        // A negative scale also mirrors the shape, but leaves SwapsSides false, so bones keep
        // their side.
        var matrix = new BonePose(
            Vector(part, "at"),
            Quaternion.Euler(Vector(part, "turn")),
            part.Optional("scale")?.Size(-1000, 1000) ?? Vector3.One
        ).Matrix;

        List<Placement> placements = [new(matrix, SwapsSides: false)];
        if (part.Optional("repeat") is { } repeat)
        {
            var (count, step, turn) = (
                repeat["count"].Int(1, MostRepeats),
                Vector(repeat, "step"),
                Vector(repeat, "turn")
            );
            // The count includes the first copy: a count of 3 with a step of 2 along x puts a part
            // at x = 1 also at 3 and 5.
            for (var i = 1; i < count; i++)
                placements.Add(
                    new(
                        matrix * new BonePose(step * i, Quaternion.Euler(turn * i), Vector3.One).Matrix,
                        SwapsSides: false
                    )
                );
        }

        if (part.Optional("mirror") is { } mirror)
        {
            if (mirror.Text().AsSpan().ContainsAnyExcept("xyz"))
                mirror.Fault("expected axes, such as \"x\" or \"xz\"");
            // Each axis doubles the list, so three repeats mirrored in "xz" make 12. Intersect
            // drops repeated letters, and only x exchanges left and right.
            foreach (var axis in mirror.Text().Intersect("xyz"))
            {
                var flip = Matrix4x4.CreateScale(Vector3.One.WithElement(axis - 'x', -1));
                placements.AddRange(
                    placements.ConvertAll(one => new Placement(one.ToParent * flip, one.SwapsSides || axis == 'x'))
                );
            }
        }
        return [.. placements];
    }

    private static Vector3 Vector(ContentNode node, string field) => node.Optional(field)?.Vector3() ?? Vector3.Zero;
}
