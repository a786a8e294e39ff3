using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>A pointing hand in a white glove. The tip of its finger is at the origin, and it points up.</summary>
public static class Glove
{
    private const float Outline = 3f;
    private const float Roundness = 15f;

    private static readonly (Vector2 Centre, Vector2 Size, float Turn)[] Pieces =
    [
        (new(0f, -28f), new(15f, 56f), 0f),
        (new(15f, -41f), new(12f, 30f), 0f),
        (new(28.5f, -44f), new(12f, 28f), 0f),
        (new(41.5f, -48f), new(11f, 26f), 0f),
        (new(20f, -61f), new(54f, 36f), 0f),
        (new(-11f, -60f), new(14f, 38f), 42f),
    ];

    public static void PaintGlove(this SceneObject target)
    {
        // All the outlines first, so that they show only round the whole hand and between its fingers.
        foreach (var piece in Pieces)
            Add(piece, Outline, Theme.Ink).Shadow = Theme.DropShadow;
        foreach (var piece in Pieces)
            Add(piece, 0f, Color.White);
        target
            .Box("Cuff", Anchor.Centre, 21f, -84f, 48f, 17f)
            .Paint(Shape.Panel(7f), Theme.Accent, Theme.DeepAccent)
            .Edged(Outline, Theme.Ink);

        UiImage Add((Vector2 Centre, Vector2 Size, float Turn) piece, float spread, Color colour) =>
            target
                .Box(
                    "Piece",
                    Anchor.Centre,
                    piece.Centre.X,
                    piece.Centre.Y,
                    piece.Size.X + 2f * spread,
                    piece.Size.Y + 2f * spread
                )
                .Turned(piece.Turn)
                .Paint(Shape.Panel(Roundness + spread), colour);
    }
}
