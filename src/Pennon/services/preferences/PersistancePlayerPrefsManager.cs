/*
 * Maps each supported type onto the store's text or number entries, and back again on reading. The
 * type itself is not recorded, so a key must be read with the type it was written with. Nothing is
 * cached here: each call goes to the store of the current runtime.
 */
using System.Globalization;
using Pennon.Engine.Storage;

namespace VornUtils.PlayerPrefs.Impl;

/// <summary>Keeps preferences in the engine's store: a flag as 1 or 0, a 64-bit integer as decimal text.</summary>
public sealed class PersistancePlayerPrefsManager : IPlayerPrefsManager
{
    private static PersistentStore Store => Runtime.Current.Store;

    public void SetValue<T>(string key, T val)
    {
        // Compared by type rather than by value, because a null string matches no type pattern; it
        // is stored as empty text.
        if (typeof(T) == typeof(string))
            Store.SetText(key, val as string ?? "");
        else if (val is long wide)
            Store.SetText(key, wide.ToString(CultureInfo.InvariantCulture));
        else if (val is int or bool or float)
            Store.SetNumber(key, Convert.ToDouble(val, CultureInfo.InvariantCulture));
        else
            throw new ArgumentNullException($"Cannot store value with type + {typeof(T).Name} to PlayerPrefs");
    }

    public T GetValue<T>(string key)
    {
        // Without a default a missing key is an error; the overload with a default tests for the
        // key first and never gets here.
        if (!HasKey(key))
            throw new ArgumentNullException($"PlayerPrefs does not contain key {key}");

        // The default of a value type is a typed zero, which picks the arm. That of string is null
        // and matches no type pattern, hence the typeof test. A 64-bit integer goes through text
        // because a double is exact only up to 2^53.
        object value = default(T) switch
        {
            int => Store.GetInt(key),
            bool => Store.GetInt(key) == 1,
            float => Store.GetFloat(key),
            long => long.Parse(Store.GetText(key), CultureInfo.InvariantCulture),
            _ when typeof(T) == typeof(string) => Store.GetText(key),
            _ => throw new ArgumentNullException(
                $"Cannot get value with type + {typeof(T).Name} by key {key} from PlayerPrefs"
            ),
        };
        return (T)value;
    }

    public T GetValue<T>(string key, T defaultValue) => HasKey(key) ? GetValue<T>(key) : defaultValue;

    public bool HasKey(string key) => Store.HasKey(key);

    public void DeleteKey(string key) => Store.DeleteKey(key);

    public void DeleteAll() => Store.DeleteAll();

    public void Save() => Store.Save();
}
