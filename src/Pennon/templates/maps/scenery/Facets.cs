/*
 * Collects triangles with a colour at each corner and makes one mesh part of them. Add appends to
 * _positions and _colours in step, so an index means the same corner in both, and ToPart takes all
 * that was gathered so far. Split uses none of this state: it cuts a face before it is added.
 */
using Pennon.Engine.Graphics;

namespace Templates.Maps;

/// <summary>Gathers convex faces, which run clockwise seen from above, into a mesh.</summary>
internal sealed class Facets
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Color> _colours = [];

    public static Color Shaded(Color colour, float by) => colour * new Color(1 + by, 1 + by, 1 + by);

    /// <summary>Cuts a face along the line on which <paramref name="distance"/> is zero. Either part may be empty.</summary>
    public static (Vector3[] Inside, Vector3[] Outside) Split(Vector3[] face, Func<Vector2, float> distance)
    {
        var distances = Array.ConvertAll(face, corner => distance(corner.FromAbove()));
        List<Vector3> inside = [];
        List<Vector3> outside = [];
        for (var i = 0; i < face.Length; i++)
        {
            var next = (i + 1) % face.Length;
            (distances[i] < 0 ? inside : outside).Add(face[i]);
            // Zero counts as outside. Past this check one distance is negative and the other
            // isn't, so the divisor below is not zero: distances of -1 and 3 cross a quarter of
            // the way along the edge.
            if (distances[i] < 0 == distances[next] < 0)
                continue;

            var crossing = Vector3.Lerp(face[i], face[next], distances[i] / (distances[i] - distances[next]));
            inside.Add(crossing);
            outside.Add(crossing);
        }
        return ([.. inside], [.. outside]);
    }

    public void Add(Vector3[] face, Func<Vector2, Color> colourAt)
    {
        // Four corners give the triangles 0 1 2 and 0 2 3. Fewer than three give none, so an empty
        // part from Split adds nothing.
        for (var i = 2; i < face.Length; i++)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[face[0], face[i - 1], face[i]])
            {
                _positions.Add(corner);
                _colours.Add(colourAt(corner.FromAbove()));
            }
        }
    }

    public PosedPart ToPart(Surface surface) =>
        new(new Mesh([.. _positions], [.. _colours]), Matrix4x4.Identity, Color.White, surface);
}
