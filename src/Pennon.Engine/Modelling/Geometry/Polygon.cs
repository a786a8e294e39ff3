namespace Pennon.Engine.Modelling.Geometry;

/// <summary>Plane geometry for outlines that need not be convex.</summary>
internal static class Polygon
{
    /// <summary>Keeps a needle-sharp corner from shooting its inset across the whole outline.</summary>
    private const float LongestMitre = 2.5f;

    /// <summary>The same outline, running anticlockwise.</summary>
    public static Vector2[] Anticlockwise(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
            area += Cross(points[i], points[(i + 1) % points.Length]);
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>An anticlockwise outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        var inset = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Inward(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = Inward(points[i], points[(i + 1) % points.Length]);
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 1e-3f);
            inset[i] = points[i] + mitre * (distance / MathF.Max(1, mitre.Length() / LongestMitre));
        }
        return inset;
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself has no ear: cutting any corner at least brings it to an end.
            var ear = Math.Max(0, Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int at) =>
            (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsEar(int at)
        {
            var (i, j, k) = Corner(at);
            var (a, b, c) = (points[i], points[j], points[k]);
            if (a == b)
                return true;
            return Cross(b - a, c - b) > 0
                && !left.Select(other => points[other])
                    .Any(p =>
                        p != a
                        && p != b
                        && p != c
                        && Cross(b - a, p - a) >= 0
                        && Cross(c - b, p - b) >= 0
                        && Cross(a - c, p - c) >= 0
                    );
        }
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
