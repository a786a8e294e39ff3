using Pennon.Engine.Devices;

namespace Pennon.Desktop.Input;

/// <summary>The mouse as a finger on any control, for as long as the cursor is free.</summary>
internal sealed class MouseFinger(Runtime runtime)
{
    /// <summary>Apart from those of <see cref="KeyFingers"/>, which are numbered by role.</summary>
    private const int Finger = -1;

    private Vector2 _lastPosition;

    /// <summary>A debug tool that captured the cursor stops with the match, and could never let it go again.</summary>
    public void FreeCursorIfWanted()
    {
        if (runtime.Touches.WantsFreeCursor)
            (runtime.Devices.CursorLocked, runtime.Devices.CursorVisible) = (false, true);
    }

    public void Update()
    {
        var (devices, touches) = (runtime.Devices, runtime.Touches);
        if (devices.CursorLocked || !devices.HasFocus)
        {
            touches.Cursor = null;
            touches.Cancel(Finger);
            return;
        }

        var position = devices.MousePosition;
        touches.Cursor = runtime.Gui.IsUnderCursor ? null : position;
        var presses = touches.Cursor is null ? 0 : devices.Presses(Key.LeftMouseButton);
        if (presses == 0 && position != _lastPosition)
            touches.Move(Finger, position);
        _lastPosition = position;

        for (var i = 0; i < presses; i++)
        {
            touches.Lift(Finger);
            touches.Press(Finger, position);
        }

        if (!devices.IsHeld(Key.LeftMouseButton))
            touches.Lift(Finger);
    }
}
