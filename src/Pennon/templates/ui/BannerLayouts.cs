/*
 * Lays out the banners for the goal, a captured flag and a defeated enemy. Goal and Capture share
 * Ribbon, which builds a titled plate with two tails and returns only its CanvasGroup. KillCard is
 * a separate card whose name starts empty and is handed to the view with the portraits.
 */
using Game.Ui.CaptureTheFlagNotification;
using Game.Ui.GameGoal;
using Game.Ui.KillNotification;
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The announcements that come and go by themselves.</summary>
public static class BannerLayouts
{
    public static GameGoalView Goal(SceneObject root) =>
        new(Ribbon(root, Theme.DeepAccent, "CAPTURE THE FLAG", "Carry the red flag home to your base"));

    /// <summary>
    /// Both ribbons take the same place on the screen, and the view gets a separate group for each.
    /// </summary>
    public static CaptureTheFlagNotificationView Capture(SceneObject root) =>
        new(
            Ribbon(root, Theme.Blue.Colour, "FLAG CAPTURED!", "A point for your team"),
            Ribbon(root, Theme.Red.Colour, "FLAG LOST!", "A point for the enemy")
        );

    public static KillNotificationView KillCard(SceneObject root)
    {
        var card = root.Box("Card", Anchor.TopRight, -Theme.Margin, -96f, 310f, 64f);
        card.Panel();
        card.Box("Verb", Anchor.Centre, 0f, 13f, 180f, 18f).Caption("YOU DEFEATED", 13f, Theme.Accent);
        return new KillNotificationView(
            card.Add(new CanvasGroup()),
            card.Box("Name", Anchor.Centre, 0f, -9f, 180f, 28f).Caption("", 21f)
        )
        {
            ImageAttacker = card.Box("Attacker", Anchor.Left, 8f, 0f, 48f, 48f).Portrait(Theme.Blue),
            ImageTarget = card.Box("Target", Anchor.Right, -8f, 0f, 48f, 48f).Portrait(Theme.Red),
        };
    }

    private static CanvasGroup Ribbon(SceneObject root, Color colour, string title, string line)
    {
        var ribbon = root.Box("Ribbon", Anchor.Top, 0f, -104f, 440f, 88f);
        var shaded = Color.Lerp(colour, Theme.Ink, 0.25f);
        // The second tail is the first one turned half round the middle of the ribbon. The turn
        // reverses its shading too, so the colours are swapped to make both tails shade the same
        // way on screen.
        foreach (var turn in (float[])[0f, 180f])
            ribbon
                .Cover("End")
                .Turned(turn)
                .Box("Tail", Anchor.Right, 64f, 0f, 65f, 52f)
                .Paint(Outlines.Swallowtail, turn == 0f ? colour : shaded, turn == 0f ? shaded : colour);

        // Made after the tails to be drawn over them: each is 65 wide and stands out by 64, so 1
        // is tucked under the plate.
        var plate = ribbon.Cover("Plate");
        plate.Panel(opacity: 0.88f).Edged(3f, colour);
        plate.Box("Title", Anchor.Centre, 0f, 13f, 400f, 44f).Caption(title, 34f).Outlined();
        plate.Box("Line", Anchor.Centre, 0f, -22f, 400f, 24f).Caption(line, 17f, Theme.Muted);
        return ribbon.Add(new CanvasGroup());
    }
}
