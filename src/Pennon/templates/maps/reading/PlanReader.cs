using Pennon.Engine.Content;

namespace Templates.Maps;

/// <summary>Reads what all entries of one map's file have in common: colours, points, areas and twins.</summary>
internal sealed class PlanReader(BoxArea fieldArea, IReadOnlyDictionary<string, Color> palette)
{
    /// <summary>Nothing is drawn farther from the middle than this.</summary>
    public const float Reach = 150;

    private const int MostCorners = 64;

    public BoxArea Field => fieldArea;
    public IReadOnlyDictionary<string, Color> Palette => palette;

    public static Vector2 Point(ContentNode node) => node.Vector2(-Reach, Reach);

    public static float Yaw(ContentNode? node) => node?.Float(-360, 360) ?? 0;

    /// <summary>Two points or more, even after a fault.</summary>
    public static List<Vector2> Line(ContentNode node)
    {
        var points = node.List(Point, atLeast: 2);
        if (points.Count > MostCorners)
            node.Fault($"expected at most {MostCorners} points, found {points.Count}");
        return points.Count is >= 2 and <= MostCorners ? points : [Vector2.Zero, Vector2.One];
    }

    /// <summary>An entry stands in both halves of the map unless it says "once".</summary>
    public static bool HasTwin(ContentNode entry) => entry.Optional("once")?.Bool() != true;

    public static IReadOnlyList<ContentNode> Entries(ContentNode node, string name) =>
        node.Optional(name)?.Items() ?? [];

    public static Area? BoxOrCircle(ContentNode node)
    {
        if (node.Optional("circle") is { } circle)
            return new CircleArea(Point(circle), node["radius"].Float(0.05f, Reach));

        return node.Optional("box") is { } box
            ? new BoxArea(Point(box), node["size"].Vector2(0.05f, Reach), Yaw(node.Optional("yaw")))
            : null;
    }

    public Color Colour(ContentNode node) => node.Lookup(palette, "colour of the palette");

    /// <summary>The entry's area, and its twin if it has one. An entry that names none means the whole field.</summary>
    public Area[] Areas(ContentNode entry)
    {
        if (entry.Optional("belt")?.Vector2(-Reach, Reach) is { } belt)
            return [new BeltArea(Field, belt.X, belt.Y)];

        var area = entry.Optional("path") is { } path
            ? new StripArea(Line(path).Rounded(), entry["width"].Float(0.2f, 50))
            : BoxOrCircle(entry);
        if (area is null)
            return [Field];

        area = area with { Ragged = entry.Optional("ragged")?.Float(0, 2) ?? 0 };
        return HasTwin(entry) ? [area, area.Twin()] : [area];
    }
}
