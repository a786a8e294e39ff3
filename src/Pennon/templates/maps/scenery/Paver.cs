/*
 * Builds one mesh of all paved patches. Lay takes the patches in order, Courses or Rings yields
 * the outline of each slab, and Add drops some, shrinks the rest to leave joints, and cuts away
 * what later patches cover. The slabs gather in _slabs, which is never cleared, so a Paver serves
 * for one call of Lay.
 */
using Pennon.Engine.Graphics;

namespace Templates.Maps;

/// <summary>Lays slabs: in staggered courses on a box, in rings on a circle.</summary>
internal sealed class Paver
{
    /// <summary>Clear of the ground at any distance, and under the rings that heroes and bases stand on.</summary>
    private const float Lift = 0.006f;

    private const float Joint = 0.022f;
    private const float Wear = 0.016f;
    private const float SlabShade = 0.05f;

    private readonly Facets _slabs = new();

    public PosedPart Lay(IReadOnlyList<Patch> patches)
    {
        for (var i = 0; i < patches.Count; i++)
        {
            if (patches[i] is not { Paving: { } paving, Area: var area })
                continue;

            // Later patches lie on top and hide the slabs, but one that has only a surface shows
            // no colour and hides nothing.
            var covers = patches.Skip(i + 1).Where(patch => patch.Colour is not null).ToList();
            foreach (var slab in area is BoxArea box ? Courses(box, paving.Size) : Rings((CircleArea)area, paving.Size))
                Add(slab, paving, covers);
        }
        return _slabs.ToPart(Surface.Lit);
    }

    private static IEnumerable<Vector2[]> Courses(BoxArea box, Vector2 slab)
    {
        // Slabs are resized so that a whole number fits: on a box 10 wide, slabs of 3 become 3
        // columns of 3.33.
        var count = Vector2.Max(Vector2.One, Vector2.Round(box.Size / slab));
        for (var course = 0; course < count.Y; course++)
        {
            // Odd courses start half a slab back. With 3 columns they run 0 to 0.5, 0.5 to 1.5,
            // 1.5 to 2.5 and 2.5 to 3, cut off at the box's edges.
            for (var start = course % 2 * -0.5f; start < count.X; start++)
            {
                var (left, right) = (MathF.Max(start, 0), MathF.Min(start + 1, count.X));
                yield return [At(left, course), At(left, course + 1), At(right, course + 1), At(right, course)];
            }
        }

        Vector2 At(float x, float z) =>
            box.Centre + ((new Vector2(x, z) / count - new Vector2(0.5f)) * box.Size).Turned(box.Yaw);
    }

    private static IEnumerable<Vector2[]> Rings(CircleArea circle, Vector2 slab)
    {
        const int hubSides = 8;
        var rings = MathF.Max(1, MathF.Round(circle.Radius / slab.Y));
        yield return [.. Enumerable.Range(0, hubSides).Select(side => At(1, side / (float)hubSides))];

        for (var ring = 1; ring < rings; ring++)
        {
            // Slabs are counted along the middle of the ring: with radius 3 and slabs of 1 by 1,
            // ring 1 has a middle radius of 1.5 and gets 9. Ring 0 is the hub.
            var count = MathF.Max(hubSides, MathF.Round(MathF.Tau * circle.Radius * (ring + 0.5f) / rings / slab.X));
            for (var i = ring % 2 * 0.5f; i < count; i++)
                yield return
                [
                    At(ring, i / count),
                    At(ring + 1, i / count),
                    At(ring + 1, (i + 1) / count),
                    At(ring, (i + 1) / count),
                ];
        }

        Vector2 At(float ring, float turns) =>
            circle.Centre + (Vector2.UnitY * circle.Radius * ring / rings).Turned(360 * turns);
    }

    private void Add(Vector2[] slab, Paving paving, List<Patch> covers)
    {
        var middle = slab.Aggregate(Vector2.Add) / slab.Length;
        // With Missing at 0.25, slabs whose grain is under -0.5 are left out.
        if (Noise.Grain(middle, 1) / 2 + 0.5f < paving.Missing)
            return;

        var face = new Vector3[slab.Length];
        for (var i = 0; i < slab.Length; i++)
        {
            // At a square corner the two unit vectors add up to one along each edge, so both edges
            // move in by the full amount. For grain from -1 to 1 that is 0.006 to 0.038.
            var inward =
                (slab[(i + 1) % slab.Length] - slab[i]).Normalized
                + (slab[(i + slab.Length - 1) % slab.Length] - slab[i]).Normalized;
            face[i] = (slab[i] + inward * (Joint + Wear * Noise.Grain(middle, i + 2))).AtHeight(Lift);
        }

        // A slab that is wholly covered ends up with no corners, and then nothing is gathered for
        // it.
        foreach (var cover in covers.Where(cover => cover.Area.IsNear(middle, paving.Size.Length())))
            face = Facets.Split(face, cover.Area.Distance).Outside;
        _slabs.Add(face, _ => Facets.Shaded(paving.Colour, SlabShade * Noise.Grain(middle)));
    }
}
