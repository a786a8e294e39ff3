using Pennon.Desktop.Windowing;
using Pennon.Engine.Devices;
using Raylib_cs;

namespace Pennon.Desktop.Input;

/// <summary>Reports the window's keyboard and mouse to the engine, and does with the cursor what the engine asks.</summary>
internal sealed class DeviceReader(InputDevices devices) : IDisposable
{
    private static readonly (Key Key, KeyboardKey Code, KeyboardKey Twin)[] Keys =
    [
        (Key.W, KeyboardKey.W, KeyboardKey.Null),
        (Key.A, KeyboardKey.A, KeyboardKey.Null),
        (Key.S, KeyboardKey.S, KeyboardKey.Null),
        (Key.D, KeyboardKey.D, KeyboardKey.Null),
        (Key.Up, KeyboardKey.Up, KeyboardKey.Null),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Null),
        (Key.Down, KeyboardKey.Down, KeyboardKey.Null),
        (Key.Right, KeyboardKey.Right, KeyboardKey.Null),
        (Key.Space, KeyboardKey.Space, KeyboardKey.Null),
        (Key.Tab, KeyboardKey.Tab, KeyboardKey.Null),
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Null),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
    ];

    private readonly ClickCounter _clicks = new();
    private Vector2 _lastPointer = Raylib.GetMousePosition();
    private Rect _lastPlace = WindowPlace;
    private bool _isLocked;
    private bool _isHidden;
    private bool _hasJumped;

    private static Rect WindowPlace =>
        new(Raylib.GetWindowPosition(), new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Call after each poll of the window's events: raylib forgets them at the next.</summary>
    public void Read()
    {
        devices.HasFocus = Raylib.IsWindowFocused();
        ReadKeys();
        ReadMouse();
    }

    /// <summary>Call after each frame.</summary>
    public void ApplyCursor()
    {
        var isLocked = devices.CursorLocked && devices.HasFocus;
        _hasJumped = isLocked != _isLocked;
        if (_hasJumped)
        {
            (_isLocked, _isHidden) = (isLocked, false);
            if (isLocked)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
        }

        // Showing or hiding the cursor would release it too.
        if (isLocked || _isHidden != devices.CursorVisible)
            return;

        _isHidden = !devices.CursorVisible;
        if (_isHidden)
            Raylib.HideCursor();
        else
            Raylib.ShowCursor();
    }

    public void Dispose() => _clicks.Dispose();

    private void ReadKeys()
    {
        // The queue also holds the keys that went down and up again between two polls.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (key, code, twin) in Keys)
            {
                if (pressed == code || pressed == twin)
                    devices.Press(key);
            }
        }

        foreach (var (key, code, twin) in Keys)
        {
            if (!Raylib.IsKeyDown(code) && !Raylib.IsKeyDown(twin))
                devices.Release(key);
        }
    }

    private void ReadMouse()
    {
        for (var presses = _clicks.Take(); presses > 0; presses--)
            devices.Press(Key.LeftMouseButton);
        if (!Raylib.IsMouseButtonDown(MouseButton.Left))
            devices.Release(Key.LeftMouseButton);

        if (Raylib.IsMouseButtonPressed(MouseButton.Right))
            devices.Press(Key.RightMouseButton);
        if (!Raylib.IsMouseButtonDown(MouseButton.Right))
            devices.Release(Key.RightMouseButton);

        // Capturing or freeing the cursor puts it in the middle of the window, which is no motion of the hand.
        // Nor is it when the window is moved or resized under the cursor.
        var pointer = Raylib.GetMousePosition();
        if (pointer != _lastPointer && !HasWindowMoved() && !_hasJumped)
            devices.MouseMotion += (pointer - _lastPointer) * new Vector2(1f, -1f);
        (_lastPointer, _hasJumped) = (pointer, false);

        var pixel = pointer * GameWindow.PixelsPerPoint;
        devices.MousePosition = pixel with { Y = GameWindow.Height - pixel.Y };
    }

    private bool HasWindowMoved()
    {
        var before = _lastPlace;
        _lastPlace = WindowPlace;
        return _lastPlace != before;
    }
}
