/*
 * Builds the plain project canvas and the two screens shown outside a match. Splash makes a whole
 * canvas and adds its own view, whereas Loading goes through Layout.View, which makes the root,
 * calls BuildLoading and adds the view that it returns. Both paint the title before their texts,
 * because later children are drawn over earlier ones.
 */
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
        canvas.PaintTitle();
        canvas.Add(new SplashView { TextVersion = SmallPrint(canvas, 58f), Id = SmallPrint(canvas, 34f) });
        return canvas;
    }

    private static LoadingView BuildLoading(SceneObject root)
    {
        root.Add(new TouchBlocker());
        root.PaintTitle();
        // The fill is inset by 3 on each side, so this track leaves it 434 by 14 units.
        var track = root.Box("Progress", Anchor.Bottom, 0f, 64f, 440f, 20f);
        // Not added here, since Layout.View adds the returned view to the root.
        return new LoadingView
        {
            LoadingProgressSlider = track.Add(
                new UiSlider { Fill = track.Bar(Theme.Accent, Theme.DeepAccent, inset: 3f), Interactable = false }
            ),
            TextLoading = root.Box("Text", Anchor.Bottom, 0f, 28f, 440f, 28f).Caption("", 18f, Theme.Muted),
        };
    }

    private static UiText SmallPrint(SceneObject parent, float y) =>
        parent.Box("SmallPrint", Anchor.Bottom, 0f, y, 800f, 20f).Caption("", 15f, Theme.Muted);
}
