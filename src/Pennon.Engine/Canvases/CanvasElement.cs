namespace Pennon.Engine.Canvases;

/// <summary>A component that needs its object to have a rectangle.</summary>
public abstract class CanvasElement : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
