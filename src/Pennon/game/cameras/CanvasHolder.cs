/*
 * Answers questions about one canvas, converting screen positions through that canvas's own
 * camera.
 */
using Pennon.Engine.Canvases;

namespace Game.Models.Canvas.Impl;

public sealed class CanvasHolder(UiCanvas canvas) : ICanvasHolder
{
    public Rect GetRect() => canvas.RectTransform.Rect;

    public Vector3 GetPositionFromScreenPosition(Vector3 position) => canvas.Camera.ScreenToWorldPoint(position);
}
