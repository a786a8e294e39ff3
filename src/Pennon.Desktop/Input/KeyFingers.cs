using Pennon.Engine.Canvases;
using Pennon.Engine.Devices;

namespace Pennon.Desktop.Input;

/// <summary>
/// Stands in for the fingers that a desktop lacks: keys and the captured mouse touch the controls that carry a
/// <see cref="Shortcut"/>. Each role has a finger of its own, which lands only where it would hit its control.
/// </summary>
internal sealed class KeyFingers(InputDevices devices, TouchScreen touches)
{
    public const string NameOfForwardKey = "W";

    private const float ShortestFrame = 0.001f;

    private Vector2 _stickOrigin;
    private Vector2 _screenSize;

    public static string NameOfKey(ControlRole role) =>
        role switch
        {
            ControlRole.Move => "W A S D",
            ControlRole.Look => "Mouse",
            ControlRole.Attack => "Space",
            ControlRole.Peek => "Tab",
            ControlRole.Menu => "Esc",
            _ => "Enter",
        };

    /// <summary>Makes the touches of a frame that is this long, and captures or frees the cursor.</summary>
    public void Update(float seconds)
    {
        var wasCaptured = devices.CursorLocked;
        var isPlaying = devices.HasFocus && !touches.WantsFreeCursor && IsShown(ControlRole.Look);
        devices.CursorLocked = isPlaying && !devices.IsHeld(Key.Alt);
        if (!devices.HasFocus)
        {
            touches.Cancel((int)ControlRole.Move);
            touches.Cancel((int)ControlRole.Peek);
            return;
        }

        // Those that may open a window come last: it would take the touches after them.
        HoldStick();
        if (wasCaptured)
            SwipePad(seconds);
        Tap(ControlRole.Attack, devices.Presses(Key.Space) + (wasCaptured ? devices.Presses(Key.LeftMouseButton) : 0));
        HoldPeek();
        Tap(ControlRole.Confirm, Math.Min(devices.Presses(Key.Enter), 1));
        Tap(ControlRole.Menu, Math.Min(devices.Presses(Key.Escape), 1));
    }

    private void HoldStick()
    {
        const int finger = (int)ControlRole.Move;
        var direction = new Vector2(
            Weight(Key.D, Key.Right) - Weight(Key.A, Key.Left),
            Weight(Key.W, Key.Up) - Weight(Key.S, Key.Down)
        );

        // A pop-up arrives while keys are down, and the hero should not run on while it is being read.
        if (direction == Vector2.Zero || touches.WantsFreeCursor)
        {
            touches.Lift(finger);
            return;
        }

        // A resize moves the stick from under the finger.
        if (touches.HeldBy(finger) is null || Screen.Size != _screenSize)
        {
            if (touches.PointOf(ControlRole.Move) is not { } origin)
                return;
            (_stickOrigin, _screenSize) = (origin, Screen.Size);
            touches.Press(finger, origin);
        }

        // It drags in every frame, since the stick may be handed to a new handler at any time; and past any stick's rim.
        touches.Move(finger, _stickOrigin + direction * Screen.Height);
    }

    /// <summary>A whole swipe in each frame: the finger cannot run off the pad, nor outstay a window that covers it.</summary>
    private void SwipePad(float seconds)
    {
        const int finger = (int)ControlRole.Look;
        if (devices.MouseMotion == Vector2.Zero || touches.PointOf(ControlRole.Look) is not { } start)
            return;

        // The view turns by the swipe times the frame's length. The same motion of the hand must turn it as far
        // in a slow frame as in one that is on time.
        var framesLong = Math.Clamp(seconds, ShortestFrame, Clock.MaxDeltaTime) * App.TargetFrameRate;
        touches.Press(finger, start);
        touches.Move(finger, start + devices.MouseMotion / framesLong);
        touches.Lift(finger);
    }

    private void HoldPeek()
    {
        const int finger = (int)ControlRole.Peek;
        if (devices.Presses(Key.Tab) > 0 && touches.PointOf(ControlRole.Peek) is { } point)
            touches.Press(finger, point);
        if (!devices.IsHeld(Key.Tab))
            touches.Lift(finger);
    }

    private void Tap(ControlRole role, int times)
    {
        if (times == 0 || touches.PointOf(role) is not { } point)
            return;

        for (var i = 0; i < times; i++)
            touches.Tap((int)role, point);
    }

    /// <summary>A key that went down and up between two frames still counts for one.</summary>
    private int Weight(Key key, Key twin) =>
        devices.IsHeld(key) || devices.IsHeld(twin) || devices.Presses(key) + devices.Presses(twin) > 0 ? 1 : 0;

    private bool IsShown(ControlRole role)
    {
        for (var i = 0; i < touches.Shortcuts.Count; i++)
        {
            if (touches.Shortcuts[i].Role == role)
                return true;
        }
        return false;
    }
}
