using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>A string of pennants along the top of the screen, long enough for the widest of them.</summary>
public static class Bunting
{
    private const int PennantsToEachSide = 22;
    private const float Step = 58f;
    private const float SwagLength = 11f * Step;
    private const float Sag = 30f;

    public static void Hang(SceneObject parent, params Color[] colours)
    {
        for (var place = -PennantsToEachSide; place < PennantsToEachSide; place++)
        {
            var x = (place + 0.5f) * Step;

            // From −1 to 1 along a swag, which hangs as a parabola.
            var along = MathF.IEEERemainder(x - SwagLength / 2f, SwagLength) / (SwagLength / 2f);
            var slope = MathF.Atan(4f * Sag * along / SwagLength) * Scalar.RadToDeg;
            var knot = parent.Spot("Knot", Anchor.Top, x, Sag * (along * along - 1f), 0f).Turned(slope);

            var colour = colours[(place + PennantsToEachSide) % colours.Length];
            knot.Box("Pennant", Anchor.Top, 0f, 0f, 44f, 50f)
                .Paint(Outlines.Pennant, colour, Color.Lerp(colour, Theme.Ink, 0.25f));
            knot.Box("Cord", Anchor.Centre, 0f, 0f, Step + 3f, 3f).Paint(Shape.Disc, Theme.Muted);
        }
    }
}
