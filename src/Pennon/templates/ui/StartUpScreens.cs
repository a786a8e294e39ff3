using Game.Ui.Loading;
using Pennon.Engine.Canvases;
using Splash;

namespace Templates.Ui;

/// <summary>What is on screen while there is no match.</summary>
public static class StartUpScreens
{
    private static readonly Vector2 ReferenceSize = new(1280f, 720f);

    public static Template ProjectCanvas { get; } =
        new("ProjectCanvas", () => UiCanvas.Build("ProjectCanvas", ReferenceSize).Object);

    public static Template Splash { get; } = new("Splash", BuildSplash);

    public static Template Loading { get; } = new("Loading", BuildLoading);

    private static SceneObject BuildSplash()
    {
        var canvas = UiCanvas.Build("SplashCanvas", ReferenceSize).Object;
        canvas.Add(new SplashView { TextVersion = Line(canvas, -300f), Id = Line(canvas, -330f) });
        return canvas;
    }

    private static SceneObject BuildLoading()
    {
        var root = new SceneObject("Loading", RectTransform.Stretched());
        root.Add(new TouchBlocker());
        var bar = root.AddChild(new SceneObject("Progress", new RectTransform()));
        root.Add(new LoadingView { TextLoading = Line(root, 0f), LoadingProgressSlider = bar.Add(new UiSlider()) });
        return root;
    }

    private static UiText Line(SceneObject parent, float y) =>
        parent
            .AddChild(new SceneObject("Text", RectTransform.At(Anchor.Centre, new(0f, y), new(600f, 30f))))
            .Add(new UiText());
}
