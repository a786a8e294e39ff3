namespace VornUtils.PlayerPrefs;

/// <summary>Small values that are kept across runs: flags, 32- and 64-bit integers, floats and texts.</summary>
public interface IPlayerPrefsManager
{
    /// <summary>Does not save: a value that must survive a crash is followed by <see cref="Save"/>.</summary>
    void SetValue<T>(string key, T val);

    T GetValue<T>(string key);

    T GetValue<T>(string key, T defaultValue);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}
