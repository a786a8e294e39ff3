namespace Pennon.Engine.Devices;

public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Space,
    Tab,
    Escape,
    Enter,
    Alt,
    LeftMouseButton,
    RightMouseButton,
}

/// <summary>The keyboard and the mouse. The host reports what happened to them before it steps a frame.</summary>
public sealed class InputDevices
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly int[] _presses = new int[KeyCount];

    /// <summary>In pixels from the screen's lower left corner.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>How far the mouse moved for this frame, in pixels, right and up.</summary>
    public Vector2 MouseMotion { get; set; }

    public bool HasFocus { get; set; } = true;

    /// <summary>Whether the host should keep the cursor in the window and report its motion alone.</summary>
    public bool CursorLocked { get; set; }

    public bool CursorVisible { get; set; } = true;

    public void Press(Key key)
    {
        _held[(int)key] = true;
        _presses[(int)key]++;
    }

    public void Release(Key key) => _held[(int)key] = false;

    public bool IsHeld(Key key) => _held[(int)key];

    /// <summary>How often the key went down for this frame. It may be up again already.</summary>
    public int Presses(Key key) => _presses[(int)key];

    internal void EndFrame()
    {
        Array.Clear(_presses);
        MouseMotion = Vector2.Zero;
    }
}
