using System.ComponentModel;
using System.Diagnostics;

namespace Pennon.Desktop.Windowing;

/// <summary>Hands links to the system's browser or mail program.</summary>
internal static class Links
{
    public static void Open(string url)
    {
        // The system would just as readily run a program that it was handed the path of.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("[Links] Only web and mail links are opened");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"[Links] Nothing on this system opens {link.Scheme} links");
        }
    }
}
