using System.Globalization;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Pennon.Engine.Storage;

namespace Pennon.Engine;

/// <summary>What a host (the window, the lab, a test) tells the engine about the world outside.</summary>
public sealed record HostSettings
{
    public int Seed { get; init; } = 1;
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Where files are kept. Without one, nothing outlives the run.</summary>
    public DataFolder? DataFolder { get; init; }

    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;
    public Platform Platform { get; init; } = Platform.Desktop;
    public CultureInfo Language { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Whether the device is on a network. Without this the system is asked.</summary>
    public Func<bool>? IsOnline { get; init; }

    /// <summary>How long a download may take, in real time.</summary>
    public TimeSpan WebTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Hands a link to the system.</summary>
    public Action<string>? OpenUrl { get; init; }

    /// <summary>Shakes the device, where it can be shaken.</summary>
    public Action? Vibrate { get; init; }
}
