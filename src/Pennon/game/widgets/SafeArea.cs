using Pennon.Engine.Canvases;

namespace Utils;

/// <summary>Fits its panel to the part of the screen that no notch covers.</summary>
public sealed class SafeArea : CanvasElement, IUpdatable
{
    private Rect _lastSafeArea;

    public void Update()
    {
        var area = Screen.SafeArea;
        if (area == _lastSafeArea)
            return;

        _lastSafeArea = area;
        RectTransform.AnchorMin = area.Min / Screen.Size;
        RectTransform.AnchorMax = area.Max / Screen.Size;
    }

    protected override void OnCreate() => Update();
}
