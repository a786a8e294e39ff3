using System.Runtime.InteropServices;

namespace Pennon.Desktop.Windowing;

/// <summary>What raylib cannot tell about the machine's display, asked of the system's own libraries.</summary>
public static unsafe class Display
{
    private const uint RendererName = 0x1F01;

    private static string GraphicsLibrary =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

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

        return NativeLibrary.TryLoad(GraphicsLibrary, out _)
            ? null
            : "OpenGL is missing (on Debian, install libgl1 and libgl1-mesa-dri).";
    }

    /// <summary>What the driver of the open window calls itself.</summary>
    public static string DriverName()
    {
        if (!NativeLibrary.TryLoad(GraphicsLibrary, out var library))
            return "";

        var getString = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(library, "glGetString");
        return Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
    }

    // Kept open: a virtual screen resets when its last client leaves, and turns the next one away meanwhile.
    private static nint Connection { get; set; }
}
