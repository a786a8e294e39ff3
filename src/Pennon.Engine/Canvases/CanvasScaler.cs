namespace Pennon.Engine.Canvases;

/// <summary>
/// Scales a canvas so that the reference size just fits the screen. A screen of another shape makes the canvas wider
/// or taller than that, never smaller.
/// </summary>
public sealed class CanvasScaler(Vector2 referenceSize) : Component
{
    public Vector2 ReferenceSize => referenceSize;

    public float PixelsPerUnit(Vector2 screenSize) =>
        MathF.Min(screenSize.X / referenceSize.X, screenSize.Y / referenceSize.Y);
}
