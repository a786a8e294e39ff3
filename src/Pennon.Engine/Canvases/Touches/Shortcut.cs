namespace Pennon.Engine.Canvases;

/// <summary>What a control is for, so that a host with keys and a mouse knows which of them should touch it.</summary>
public enum ControlRole
{
    /// <summary>A stick. It is held at its rectangle's origin and dragged from there.</summary>
    Move,

    /// <summary>A pad that turns the view. The cursor is captured only while one is shown.</summary>
    Look,
    Attack,

    /// <summary>Shows something for as long as it is held.</summary>
    Peek,

    /// <summary>Opens the menu, or closes it.</summary>
    Menu,

    /// <summary>The main button of a dialogue.</summary>
    Confirm,
}

/// <summary>Offers the control on its object to the host's keys. They reach it only where a finger could.</summary>
public sealed class Shortcut(ControlRole role) : CanvasElement
{
    /// <summary>How far towards its corners a control is tried when its origin is covered, as a share of its size.</summary>
    private const float CornerReach = 0.48f;

    public ControlRole Role => role;

    /// <summary>A point of the screen at which a finger would land on this control: its origin, if that is free.</summary>
    public Vector2? FindTouchPoint()
    {
        var point = Reach(Vector2.Zero);
        var rect = RectTransform.Rect;
        for (var corner = 0; corner < 4 && point is null && role != ControlRole.Move; corner++)
            point = Reach(rect.Centre + rect.Size * CornerReach * new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1));
        return point;
    }

    protected override void OnEnable() => Runtime.Current.Touches.ShownShortcuts.Add(this);

    protected override void OnDisable() => Runtime.Current.Touches.ShownShortcuts.Remove(this);

    private Vector2? Reach(Vector2 localPoint)
    {
        var point = RectTransform.LocalToScreen(localPoint, UiCanvas.Of(this).Camera);
        return Runtime.Current.Touches.Pick(point) == Object ? point : null;
    }
}
