/*
 * Parses the running app's version on request, and at initialization saves its raw text to the
 * player prefs, replacing whatever was stored there.
 */
using VornUtils.PlayerPrefs;

namespace VornUtils.AppVersion.Impl;

public sealed class AppVersionService(IPlayerPrefsManager playerPrefsManager) : IAppVersionService, IInitializable
{
    private const string AppVersionKey = "AppVersion";

    public Version GetVersion() => Version.FromString(App.Version);

    public void Initialize()
    {
        playerPrefsManager.SetValue(AppVersionKey, App.Version);
        playerPrefsManager.Save();
    }
}
