using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pennon.Desktop.Windowing;

/// <summary>Keeps raylib's chatter off the console. Its warnings go to the log file.</summary>
internal static unsafe class RaylibLog
{
    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Most icons are a pixel taller than their font says, which matters only to raylib's own atlas.
        if (!message.EndsWith("bigger than expected font size", StringComparison.Ordinal))
            Log.Info($"[raylib] {message}");

        // raylib goes on without its window and crashes, and no exception can pass through it.
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("Pennon cannot open its window: the graphics driver does not offer OpenGL 3.3.");
            Environment.Exit(1);
        }
    }
}
