namespace Pennon.Engine.Modelling.Geometry;

/// <summary>
/// A closed surface of flat, convex faces. A face's corners a, b, c… run so that (b − a) × (c − a) points outwards.
/// </summary>
internal sealed class Solid
{
    private const float SamePointSquared = 1e-12f;

    public List<Vector3[]> Faces { get; } = [];

    /// <summary>Adds a face without its repeated corners, which poles and sharp edges produce.</summary>
    public void Add(params ReadOnlySpan<Vector3> corners)
    {
        var kept = new List<Vector3>(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > SamePointSquared)
                kept.Add(corners[i]);
        if (kept.Count >= 3)
            Faces.Add([.. kept]);
    }

    /// <summary>Joins each ring to the next. The rings follow one another the way that a ring, as a face, looks.</summary>
    public void Skin(IReadOnlyList<Vector3[]> rings, bool closed = true)
    {
        for (var r = 1; r < rings.Count; r++)
        {
            var (from, to) = (rings[r - 1], rings[r]);
            for (var i = 0; i < from.Length - (closed ? 0 : 1); i++)
            {
                var next = (i + 1) % from.Length;
                Add(from[i], from[next], to[next], to[i]);
            }
        }
    }

    /// <summary>Closes both ends of skinned convex rings.</summary>
    public void Cap(IReadOnlyList<Vector3[]> rings)
    {
        Add([.. Enumerable.Reverse(rings[0])]);
        Add(rings[^1]);
    }

    /// <summary>Closes both ends of a body whose cross-section is an anticlockwise outline.</summary>
    public void Cap(Vector2[] outline, Vector3[] back, Vector3[] front)
    {
        foreach (var (a, b, c) in Polygon.Triangulate(outline))
        {
            Add(back[c], back[b], back[a]);
            Add(front[a], front[b], front[c]);
        }
    }

    /// <summary>Moves every corner by up to <paramref name="amount"/> along each axis; shared corners stay together.</summary>
    public Solid Roughened(float amount, int seed)
    {
        var rough = new Solid();
        foreach (var face in Faces)
            for (var i = 2; i < face.Length; i++)
                rough.Add(Moved(face[0]), Moved(face[i - 1]), Moved(face[i]));
        return rough;

        Vector3 Moved(Vector3 p) =>
            p + amount * new Vector3(Scatter.At(p, seed * 3), Scatter.At(p, seed * 3 + 1), Scatter.At(p, seed * 3 + 2));
    }
}
