/*
 * Vibrates only while the player's switch is on. The switch is read from the prefs once,
 * defaulting to on, and then answered from a cached field that the setter keeps in step.
 */
using VornUtils.PlayerPrefs;

namespace VornUtils.Vibration.Impl;

public sealed class VibrationService(IPlayerPrefsManager playerPrefsManager) : IVibrationService
{
    private bool? _enabled;

    public bool Enabled
    {
        get => _enabled ??= playerPrefsManager.GetValue(PlayerPrefsKeys.VibrationOn.Value(), true);
        set
        {
            _enabled = value;
            playerPrefsManager.SetValue(PlayerPrefsKeys.VibrationOn.Value(), value);
        }
    }

    public void Vibrate()
    {
        if (Enabled)
            App.Vibrate();
    }
}
