using System.ComponentModel;
using System.Diagnostics;

namespace Pennon.Desktop.Windowing;

/// <summary>Hands links to the system's browser or mail program.</summary>
internal static class Links
{
    /// <summary>
    /// Whether it is a web or mail link, with nothing left to escape. The system would just as readily run a program
    /// that it was handed the path of. <see cref="Uri"/> cannot judge: it refuses a mail address with an escaped @.
    /// </summary>
    public static bool IsSafe(string url) =>
        url.Split(':') is ["http" or "https" or "mailto", _, ..]
        && url.All(each => each is > ' ' and <= '~' and not '"');

    public static void Open(string url)
    {
        if (!IsSafe(url))
        {
            Log.Warning("[Links] Only web and mail links are opened");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning("[Links] Nothing on this system opens the link");
        }
    }
}
