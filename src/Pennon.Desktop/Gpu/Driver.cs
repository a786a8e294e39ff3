using System.Runtime.InteropServices;

namespace Pennon.Desktop.Gpu;

/// <summary>The few calls to the graphics driver that raylib does not pass on.</summary>
public static unsafe class Driver
{
    private const uint RendererName = 0x1F01;

    private static readonly nint Library = NativeLibrary.TryLoad(LibraryName, out var library) ? library : 0;

    public static bool IsInstalled => Library != 0;

    /// <summary>What the driver of the open window calls itself.</summary>
    public static string Name =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Export("glGetString"))(RendererName)) ?? "";

    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>Has the driver start on what it was given so far, while more is being prepared.</summary>
    internal static void Start() => ((delegate* unmanaged<void>)Export("glFlush"))();

    /// <summary>Waits until the driver has drawn what it was given.</summary>
    internal static void Finish() => ((delegate* unmanaged<void>)Export("glFinish"))();

    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}
