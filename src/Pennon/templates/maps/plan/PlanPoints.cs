namespace Templates.Maps;

/// <summary>Points of a map as seen from above: X is the world's x, and Y is the world's z.</summary>
public static class PlanPoints
{
    public static Vector3 AtHeight(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    /// <summary>Turned as a yaw turns: clockwise.</summary>
    public static Vector2 Turned(this Vector2 point, float yaw)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        return new Vector2(point.X * cos + point.Y * sin, point.Y * cos - point.X * sin);
    }

    /// <summary>The line with its corners cut off twice, which makes a curve of it.</summary>
    public static Vector2[] Rounded(this IReadOnlyList<Vector2> line) => CutCorners(CutCorners(line));

    /// <summary>The line with each leg cut into equal steps that are no longer than <paramref name="longest"/>.</summary>
    public static Vector2[] Stepped(this IReadOnlyList<Vector2> line, float longest) =>
        [
            .. line.Take(1),
            .. line.Legs()
                .SelectMany(leg =>
                {
                    var steps = (int)MathF.Ceiling(Vector2.Distance(leg.From, leg.To) / longest);
                    return Enumerable.Range(1, steps).Select(i => Vector2.Lerp(leg.From, leg.To, i / (float)steps));
                }),
        ];

    public static IEnumerable<(Vector2 From, Vector2 To)> Legs(this IReadOnlyList<Vector2> line) =>
        line.Zip(line.Skip(1));

    private static Vector2[] CutCorners(IReadOnlyList<Vector2> line)
    {
        var cut = new List<Vector2> { line[0] };
        for (var i = 1; i < line.Count - 1; i++)
            cut.AddRange(Vector2.Lerp(line[i], line[i - 1], 0.25f), Vector2.Lerp(line[i], line[i + 1], 0.25f));
        return [.. cut, line[^1]];
    }
}
