using System.Globalization;

namespace Pennon.Engine;

/// <summary>Facts about the running application and the device under it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);
    public static Platform Platform => Runtime.Current.Host.Platform;
    public static CultureInfo Language => Runtime.Current.Host.Language;

    /// <summary>The folder of the player's files, if the host keeps any.</summary>
    public static string? DataPath => Runtime.Current.Host.DataFolder?.Path;

    /// <summary>A random value, made once for the installation.</summary>
    public static string DeviceId => Runtime.Current.DeviceId;

    /// <summary>The frames a second that a host with a display holds to.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    public static void OpenUrl(string url) => Runtime.Current.Host.OpenUrl?.Invoke(url);

    public static void Vibrate() => Runtime.Current.Host.Vibrate?.Invoke();
}
