/*
 * Holds values boxed in a dictionary, so saving has nothing to do.
 */
namespace VornUtils.PlayerPrefs.Impl;

/// <summary>Preferences that are forgotten when the process ends.</summary>
public sealed class InMemoryPlayerPrefsManager : IPlayerPrefsManager
{
    private readonly Dictionary<string, object?> _values = [];

    public void SetValue<T>(string key, T val) => _values[key] = val;

    public T GetValue<T>(string key) => GetValue(key, default(T)!);

    /// <summary>
    /// Unboxing needs the type that was stored: an int read as a long throws InvalidCastException.
    /// Without a default, a missing key gives default(T).
    /// </summary>
    public T GetValue<T>(string key, T defaultValue) =>
        _values.TryGetValue(key, out var value) ? (T)value! : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Save() { }
}
