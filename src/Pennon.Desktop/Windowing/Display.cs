using System.Runtime.InteropServices;
using Pennon.Desktop.Gpu;

namespace Pennon.Desktop.Windowing;

/// <summary>What raylib cannot tell about the machine's display, asked of the system's own libraries.</summary>
public static unsafe class Display
{
    /// <summary>Why no window can be opened, if none can. raylib would crash rather than say.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "the X11 library is missing (on Debian, install libx11-6).";

        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        if (Connection == 0)
            Connection = open(null);
        if (Connection == 0)
            return "there is no display. Start the game from a desktop, or set DISPLAY.";

        return Driver.IsInstalled ? null : "OpenGL is missing (on Debian, install libgl1 and libgl1-mesa-dri).";
    }

    // Kept open: a virtual screen resets when its last client leaves, and turns the next one away meanwhile.
    private static nint Connection { get; set; }
}
