using Pennon.Engine.Canvases;

namespace Pennon.Engine.Tests.Canvases;

/// <summary>A test with a canvas whose units are pixels until the screen is resized.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Canvas = SpawnCanvas();

    protected UiCanvas Canvas { get; }

    protected TouchScreen Touches => Runtime.Touches;

    protected UiCanvas SpawnCanvas() =>
        Runtime.Scenes.Place(UiCanvas.Build("Canvas", new Vector2(1280f, 720f)).Object).Get<UiCanvas>();

    /// <summary>Puts a component on a square of 100 units, this far from the screen's lower left corner.</summary>
    protected T Place<T>(T component, float x = 0f)
        where T : Component =>
        Canvas
            .Object.AddChild(new SceneObject("Square", RectTransform.At(Anchor.BottomLeft, new(x, 0f), new(100f))))
            .Add(component);
}
