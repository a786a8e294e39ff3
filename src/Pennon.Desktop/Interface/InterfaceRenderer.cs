/*
 * Walks each canvas's tree of transforms, passing down a placement that gathers position and
 * opacity, and hands each running graphic to the painter for its type. The painters share one
 * batch, so quads keep the order of the walk across text, images and widgets. Debug widgets are
 * added after the canvases, and the final flush draws what is still waiting.
 */
using Pennon.Desktop.Interface.Fields;
using Pennon.Desktop.Rendering;
using Pennon.Engine.Canvases;

namespace Pennon.Desktop.Interface;

/// <summary>Draws the canvases, and the debug GUI over them.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    /// <summary>
    /// One step of an eight-bit colour channel; anything fainter is skipped.
    /// </summary>
    private const float FaintestOpacity = 1f / 255f;

    private readonly QuadBatch _batch = new();
    private readonly TextPainter _regular;
    private readonly TextPainter _bold;
    private readonly ImagePainter _images;
    private readonly WidgetPainter _widgets;

    public InterfaceRenderer(Portraits portraits)
    {
        _regular = new TextPainter(_batch, new Typeface("Inter-Regular.ttf"));
        _bold = new TextPainter(_batch, new Typeface("Inter-Bold.ttf"));
        _images = new ImagePainter(_batch, portraits);
        _widgets = new WidgetPainter(_batch, _bold);
    }

    public bool ShowsKeyCaps { get; set; } = true;

    public void Draw(Runtime runtime)
    {
        foreach (var canvas in runtime.Canvases.BottomToTop)
        {
            // Canvas units count from the middle of the screen, pixels from its lower left corner.
            var toScreen = Matrix3x2.CreateScale(canvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2f);
            Draw(canvas.Transform, new Placement(toScreen), canvas.PixelsPerUnit);
        }

        for (var i = 0; i < runtime.Gui.Widgets.Count; i++)
            _widgets.Draw(runtime.Gui.Widgets[i]);
        _batch.Flush();
    }

    public void Dispose() => _batch.Dispose();

    private static Matrix3x2 ToParent(Transform node)
    {
        // Only x and y of the turned axes are kept, so a node turned about its vertical axis looks
        // narrower. At a quarter turn it has no width left.
        var right = node.LocalRotation * Vector3.Right * node.LocalScale.X;
        var up = node.LocalRotation * Vector3.Up * node.LocalScale.Y;
        var origin = node.LocalPosition;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }

    private void Draw(Transform node, in Placement parent, float canvasScale)
    {
        if (!node.Object.ActiveSelf)
            return;

        var opacity = parent.Opacity * (node.Object.Find<CanvasGroup>()?.Alpha ?? 1f);
        // Vectors are multiplied from the left, so the node's own matrix comes before its
        // parent's.
        var placement = new Placement(ToParent(node) * parent.ToScreen, opacity);
        // Returning here leaves out the children too.
        if (opacity < FaintestOpacity || placement.ToScreen.GetDeterminant() == 0f)
            return;

        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // A graphic's alpha fades that graphic alone, whereas a CanvasGroup's also reaches the
            // children, through the placement.
            if (components[i] is Graphic { IsRunning: true, Colour.A: >= FaintestOpacity } graphic)
                Draw(graphic, placement.Faded(graphic.Colour.A), canvasScale);
        }

        // Children come after the node's own graphics and so cover them, later siblings over
        // earlier ones.
        for (var i = 0; i < node.ChildCount; i++)
            Draw(node.GetChild(i), placement, canvasScale);
    }

    private void Draw(Graphic graphic, in Placement placement, float canvasScale)
    {
        var area = graphic.RectTransform.Rect;
        switch (graphic)
        {
            case UiImage image:
                _images.Draw(placement, area, image, canvasScale);
                break;
            case UiText text:
                (text.Bold ? _bold : _regular).Draw(placement, area, text);
                break;
            case KeyCap cap when ShowsKeyCaps:
                _widgets.Draw(placement, area, cap);
                break;
        }
    }
}
