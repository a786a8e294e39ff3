using Game.Ui.Loading;
using Pennon.Engine.Canvases;
using Splash;

namespace Templates.Ui;

/// <summary>What is on screen while there is no match. Both screens share one picture, so that one flows into the other.</summary>
public static class StartUpScreens
{
    public static Template ProjectCanvas { get; } =
        new("ProjectCanvas", () => UiCanvas.Build("ProjectCanvas", Theme.ReferenceSize).Object);

    public static Template Splash { get; } = new("Splash", BuildSplash);

    public static Template Loading { get; } = Layout.View(BuildLoading);

    private static SceneObject BuildSplash()
    {
        var canvas = UiCanvas.Build("SplashCanvas", Theme.ReferenceSize).Object;
        PaintTitle(canvas);
        canvas.Add(new SplashView { TextVersion = SmallPrint(canvas, 40f), Id = SmallPrint(canvas, 18f) });
        return canvas;
    }

    private static LoadingView BuildLoading(SceneObject root)
    {
        root.Add(new TouchBlocker());
        PaintTitle(root);
        var track = root.Box("Progress", Anchor.Centre, 0f, -218f, 440f, 20f);
        return new LoadingView
        {
            LoadingProgressSlider = track.Add(
                new UiSlider { Fill = track.Bar(Theme.Accent, Theme.DeepAccent, inset: 3f), Interactable = false }
            ),
            TextLoading = root.Box("Text", Anchor.Centre, 0f, -252f, 440f, 28f).Caption("", 18f, Theme.Muted),
        };
    }

    private static UiText SmallPrint(SceneObject parent, float y) =>
        parent.Box("SmallPrint", Anchor.Bottom, 0f, y, 800f, 20f).Caption("", 13f, Theme.Muted.Faded(0.7f));

    private static void PaintTitle(SceneObject root)
    {
        root.Cover("Sky").Paint(Shape.Box, Color.Hex(0x2c4690), Theme.Ink);
        Bunting.Hang(root, Theme.Blue.Colour, Theme.Accent, Theme.Red.Colour, Color.White);
        var emblem = root.Spot("Emblem", Anchor.Centre, 0f, 104f, 216f);
        emblem.Paint(Shape.Disc, Theme.Accent).Glowing(Theme.Accent.Faded(0.35f), 50f);
        emblem.PaintEmblem();

        var name = root.Box("Name", Anchor.Centre, 0f, -76f, 900f, 140f).Caption("PENNON", 112f).Outlined();
        name.Shadow = new Shadow(Theme.Ink, 1f, new Vector2(0f, -7f));
        root.Box("Motto", Anchor.Centre, 0f, -156f, 900f, 32f)
            .Caption("THREE HEROES. TWO FLAGS. ONE WAY HOME.", 20f, Theme.Accent);
    }
}
