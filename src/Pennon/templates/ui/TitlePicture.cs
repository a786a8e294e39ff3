/*
 * Paints the title scene from back to front: sky, mountains, forest, towers, ground, bunting and
 * then the lettering. The order matters, because the ground hides the feet of the peaks and towers
 * painted before it. Range and Tower place their shapes from the bottom centre of the root,
 * measured against the shared Horizon.
 */
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The game's name and emblem, over two rival towers at dusk. It goes on far enough for the widest screen.</summary>
public static class TitlePicture
{
    private const float Reach = 1300f;
    private const float Horizon = 120f;

    private static readonly Color Zenith = Color.Hex(0x18245c);
    private static readonly Color Afterglow = Color.Hex(0xb9709a);
    private static readonly Color Mountains = Color.Hex(0x54478f);
    private static readonly Color Forest = Color.Hex(0x2a2a63);
    private static readonly Color Ground = Color.Hex(0x161a3d);

    public static void PaintTitle(this SceneObject root)
    {
        root.Cover("Sky").Paint(Shape.Box, Zenith, Afterglow);
        Range(root, Mountains, step: 230f, new Vector2(420f, 250f));
        Range(root, Forest, step: 37f, new Vector2(60f, 110f));
        Tower(root, Theme.Blue, side: -1f);
        Tower(root, Theme.Red, side: 1f);
        // One unit higher than the horizon, so that it overlaps the towers' feet and leaves no
        // seam.
        root.Box("Ground", Anchor.Bottom, 0f, 0f, 2f * Reach, Horizon + 1f).Paint(Shape.Box, Ground, Theme.Ink);
        Bunting.Hang(root, Theme.Blue.Colour, Theme.Accent, Theme.Red.Colour, Color.White);

        root.Spot("Emblem", Anchor.Centre, 0f, 134f, 210f).PaintEmblem();
        var name = root.Box("Name", Anchor.Centre, 0f, -40f, 900f, 150f).Caption("PENNON", 120f);
        (name.Outline, name.Shadow) = (new Stroke(6f, Ground), new Shadow(Ground, 1f, new Vector2(0f, -8f)));
        root.Box("Motto", Anchor.Centre, 0f, -124f, 900f, 34f)
            .Caption("THREE A SIDE. TWO FLAGS. ONE WINNER.", 22f, Theme.Accent)
            .Outlined();
    }

    /// <summary>A row of peaks, each sunk by a different amount behind the ground.</summary>
    private static void Range(SceneObject root, Color colour, float step, Vector2 size)
    {
        for (var x = -Reach; x < Reach; x += step)
        {
            // The sine of x, in radians, serves as a scatter that is the same on every run. A peak
            // sinks by at most 0.45 of its height: 112.5 for the mountains, which is less than
            // Horizon, so its base stays above the bottom edge and behind the ground.
            var sunk = size.Y * 0.45f * MathF.Abs(MathF.Sin(x));
            root.Box("Peak", Anchor.Bottom, x, Horizon - sunk, size.X, size.Y).Paint(Outlines.Arrowhead, colour);
        }
    }

    private static void Tower(SceneObject root, TeamStyle team, float side)
    {
        var tower = root.Box("Tower", Anchor.Bottom, side * 500f, Horizon, 110f, 220f);
        tower.Paint(Outlines.Tower, Ground);
        tower
            .Box("Window", Anchor.Centre, 0f, 20f, 16f, 32f)
            .Paint(Shape.Disc, Theme.Accent, Theme.DeepAccent)
            .Glowing(Theme.DeepAccent.Faded(0.5f), 12f);

        // Its top is 88 above the tower and it is 90 long, so its foot goes 2 into the
        // battlements.
        var pole = tower.Box("Pole", Anchor.Top, 0f, 88f, 5f, 90f);
        pole.Paint(Shape.Box, Ground);
        // Flies towards the middle of the screen. The shape points right, so the right-hand tower,
        // with side 1, gets an offset of -40 and a horizontal scale of -1, which mirrors it.
        pole.Box("Pennon", Anchor.Top, -side * 40f, -4f, 76f, 40f)
            .Paint(Outlines.Swallowtail, team.Light, team.Colour)
            .Transform.LocalScale = new Vector3(-side, 1f, 1f);
    }
}
