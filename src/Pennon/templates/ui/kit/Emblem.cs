using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The game's badge: a swallow-tailed pennon on a lance. Every layer fills the same square.</summary>
public static class Emblem
{
    public static IReadOnlyList<(Shape Shape, Color Colour)> Layers { get; } =
    [
        (Shape.Disc, Theme.Accent),
        (Circle(0.455f), Theme.Slate),
        (Points(31, 72, 44, 73.5f, 56, 70, 56, 41, 44, 41.5f, 31, 38), Theme.Accent),
        (Points(50, 66, 62, 63, 73, 63.5f, 86, 62, 72, 52, 84, 40, 72, 37.5f, 61, 36, 50, 37.5f), Theme.DeepAccent),
        (Points(31, 72, 44, 73.5f, 56, 70, 56, 42, 44, 44.5f, 31, 42), Theme.Accent),
        (Points(27, 75, 31.5f, 75, 31.5f, 17, 27, 20), Color.White),
        (Points(29.25f, 86, 33.5f, 77.5f, 29.25f, 73, 25, 77.5f), Color.White),
    ];

    public static void PaintEmblem(this SceneObject target)
    {
        foreach (var (shape, colour) in Layers)
            target.Cover("Layer").Paint(shape, colour);
    }

    /// <summary>Pairs of x and y, in hundredths of the square.</summary>
    private static Shape Points(params float[] pairs) =>
        Shape.Polygon([.. pairs.Chunk(2).Select(pair => new Vector2(pair) / 100f)]);

    private static Shape Circle(float radius)
    {
        const int Sides = 64;
        var turns = Enumerable.Range(0, Sides).Select(side => side * MathF.Tau / Sides);
        return Shape.Polygon([
            .. turns.Select(turn => Anchor.Centre + radius * new Vector2(MathF.Cos(turn), MathF.Sin(turn))),
        ]);
    }
}
