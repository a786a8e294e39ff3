namespace Pennon.Engine.Devices;

/// <summary>Keys, mouse and cursor without the canvas in between, for debug tools.</summary>
public static class RawInput
{
    private const float AxisUnitsPerPixel = 0.1f;

    /// <summary>This frame's mouse motion, right and up, in units of ten pixels.</summary>
    public static Vector2 MouseAxes => Devices.MouseMotion * AxisUnitsPerPixel;

    public static bool CursorLocked
    {
        get => Devices.CursorLocked;
        set => Devices.CursorLocked = value;
    }

    public static bool CursorVisible
    {
        get => Devices.CursorVisible;
        set => Devices.CursorVisible = value;
    }

    private static InputDevices Devices => Runtime.Current.Devices;

    public static bool IsHeld(Key key) => Devices.IsHeld(key);

    public static bool WasPressed(Key key) => Devices.Presses(key) > 0;
}
