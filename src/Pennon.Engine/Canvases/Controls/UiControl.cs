/*
 * Counts the fingers that press a control and tints its face to match. Pointer events update the
 * count or the hover flag, ShowState turns both into a highlight, and only then do subclasses hear
 * of it through OnPress or OnRelease.
 */
namespace Pennon.Engine.Canvases;

/// <summary>A control whose face brightens under the cursor and darkens under a finger.</summary>
public abstract class UiControl : CanvasElement, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    private const float HoverHighlight = 0.16f;
    private const float PressHighlight = -0.22f;

    private int _fingers;
    private bool _isHovered;

    /// <summary>The graphic that answers to hover and press, if any.</summary>
    public Graphic? Face { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        _fingers++;
        ShowState();
        OnPress(pointer);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        // A lift with no counted press, such as one begun while not interactable, must not take
        // the count below zero.
        if (_fingers == 0)
            return;

        _fingers--;
        ShowState();
        OnRelease(pointer);
    }

    void IHoverHandler.OnHover(bool isHovered)
    {
        _isHovered = isHovered;
        ShowState();
    }

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnRelease(PointerEvent pointer) { }

    protected override void OnDisable()
    {
        (_fingers, _isHovered) = (0, false);
        ShowState();
    }

    /// <summary>
    /// Press wins over hover, and lasts until the last finger lifts, even if Interactable is
    /// switched off meanwhile.
    /// </summary>
    private void ShowState() =>
        Face?.Highlight =
            _fingers > 0 ? PressHighlight
            : _isHovered && Interactable ? HoverHighlight
            : 0f;
}
