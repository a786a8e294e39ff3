namespace VornUtils.PlayerPrefs;

public enum PlayerPrefsKeys
{
    MusicOn = 0,
    SoundFxOn = 1,
    VibrationOn = 2,
}

public static class PlayerPrefsKeysExtension
{
    /// <summary>The key as it is stored.</summary>
    public static string Value(this PlayerPrefsKeys key) => key.ToString().ToLowerInvariant();
}
