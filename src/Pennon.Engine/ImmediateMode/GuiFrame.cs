using Pennon.Engine.Devices;

namespace Pennon.Engine.ImmediateMode;

public enum GuiWidgetKind
{
    Label,
    Button,
    Slider,
}

public readonly record struct GuiStyle(Color TextColour, float TextSize);

/// <summary>A widget to draw. Its area is in pixels from the screen's upper left corner.</summary>
/// <param name="Share">How far along a slider's knob stands, from 0 to 1.</param>
public readonly record struct GuiWidget(
    GuiWidgetKind Kind,
    Rect Area,
    string Text,
    GuiStyle Style,
    bool IsHeld = false,
    float Share = 0f
);

/// <summary>The widgets of the last GUI pass, for the host to draw, and the mouse as they see it.</summary>
public sealed class GuiFrame(InputDevices devices)
{
    private readonly List<GuiWidget> _widgets = [];
    private Vector2? _grip;

    public IReadOnlyList<GuiWidget> Widgets => _widgets;

    /// <summary>Whether the cursor is on a button or a slider, which lie over every canvas.</summary>
    public bool IsUnderCursor
    {
        get
        {
            foreach (var widget in _widgets)
            {
                if (widget.Kind != GuiWidgetKind.Label && widget.Area.Contains(Cursor))
                    return true;
            }

            return false;
        }
    }

    internal Vector2 Cursor => devices.MousePosition with { Y = Screen.Height - devices.MousePosition.Y };

    internal bool IsReleased { get; private set; }

    internal void Begin()
    {
        _widgets.Clear();
        if (IsReleased)
            _grip = null;
        if (devices.Presses(Key.LeftMouseButton) > 0 && !devices.CursorLocked)
            _grip = Cursor;
        IsReleased = !devices.IsHeld(Key.LeftMouseButton);
    }

    /// <summary>Whether the button went down in <paramref name="area"/>, up to and including the frame it comes up.</summary>
    internal bool IsGripped(Rect area) => _grip is { } grip && area.Contains(grip);

    internal void Add(GuiWidget widget) => _widgets.Add(widget);
}
