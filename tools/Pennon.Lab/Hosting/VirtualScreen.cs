using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pennon.Desktop.Windowing;

namespace Pennon.Lab.Hosting;

/// <summary>A display for a machine that has none. It ends by itself when this process lets go of it.</summary>
public static partial class VirtualScreen
{
    public static void StartIfThereIsNoDisplay()
    {
        if (!OperatingSystem.IsLinux() || Display.Problem() is null)
            return;

        var display = ":" + Start().StandardOutput.ReadLine();

        // The runtime keeps its own copy of the environment, for child processes; the X library reads the real one.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        SetEnv("DISPLAY", display, overwrite: 1);
        if (Display.Problem() is { } problem)
            throw new WindowException($"The virtual screen is of no use: {problem}");
    }

    private static Process Start()
    {
        try
        {
            return Process.Start(
                new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -terminate")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
        }
        catch (Win32Exception)
        {
            throw new WindowException(
                "There is no display, and no Xvfb to stand in for one (on Debian, install xvfb)."
            );
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SetEnv(string name, string value, int overwrite);
}
