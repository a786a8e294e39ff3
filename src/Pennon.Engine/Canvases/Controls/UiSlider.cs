namespace Pennon.Engine.Canvases;

/// <summary>A value from <paramref name="min"/> at its rectangle's left edge to <paramref name="max"/> at its right.</summary>
public sealed class UiSlider(float min = 0f, float max = 1f) : UiControl, IDragHandler
{
    /// <summary>Filled up to the value.</summary>
    public UiImage? Fill { get; init; }

    /// <summary>Anchored at the value, along its parent's width.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get => MathF.Max(field, min);
        set
        {
            field = MathF.Min(value, max);
            ShowValue();
        }
    } = float.MinValue;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            OnPress(pointer);
    }

    protected override void OnCreate() => ShowValue();

    protected override void OnPress(PointerEvent pointer)
    {
        var rect = RectTransform.Rect;
        var point = RectTransform.ScreenToLocal(pointer.Position, UiCanvas.Of(this).Camera);
        Value = Scalar.Lerp(min, max, (point.X - rect.X) / rect.Width);
    }

    private void ShowValue()
    {
        var share = (Value - min) / (max - min);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
