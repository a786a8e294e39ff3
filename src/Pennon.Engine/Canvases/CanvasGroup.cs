namespace Pennon.Engine.Canvases;

/// <summary>Fades its object and everything under it as one, and can let touches pass through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    public bool BlocksTouches { get; set; } = true;
}
