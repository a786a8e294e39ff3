/*
 * Holds the preferences in memory and touches the disk at two moments only: the constructor loads
 * the file if there is one, and Save writes it whole. Setters and deletions change the dictionary
 * and raise _hasChanges, so they are lost unless Save follows. With no folder the store still
 * works, but nothing outlives it.
 */
using System.Buffers;
using System.Text.Json;

namespace Pennon.Engine.Storage;

/// <summary>Numbers and texts under keys, kept as one flat JSON object. A value of the wrong kind reads as empty.</summary>
public sealed class PersistentStore
{
    public const string FileName = "preferences.json";
    public const string DamagedFileName = "preferences.damaged.json";

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly DataFolder? _folder;
    /// <summary>
    /// Stays set when a write fails, so the next Save tries again.
    /// </summary>
    private bool _hasChanges;

    internal PersistentStore(DataFolder? folder)
    {
        _folder = folder;
        if (folder is not null && File.Exists(folder.PathOf(FileName)))
            Load(folder);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// The fraction is cut off, not rounded: 2.9 reads as 2 and -2.9 as -2.
    /// </summary>
    public int GetInt(string key) => (int)GetNumber(key);

    public float GetFloat(string key) => (float)GetNumber(key);

    public string GetText(string key) => _values.GetValueOrDefault(key) as string ?? "";

    /// <summary>
    /// NaN and the infinities are refused here because the JSON writer would throw on them later,
    /// in Save.
    /// </summary>
    public void SetNumber(string key, double value) =>
        Set(key, double.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public void SetText(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing a key that is absent changes nothing, and the |= keeps earlier unsaved changes
    /// marked.
    /// </summary>
    public void DeleteKey(string key) => _hasChanges |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _hasChanges = true;
    }

    public void Save()
    {
        if (_hasChanges && _folder is not null)
            _hasChanges = !_folder.TryWrite(() => AtomicFile.Write(_folder.PathOf(FileName), ToJson()));
    }

    private double GetNumber(string key) => _values.GetValueOrDefault(key) as double? ?? 0;

    private void Set(string key, object value)
    {
        _values[key] = value;
        _hasChanges = true;
    }

    private void Load(DataFolder folder)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(folder.PathOf(FileName)));
            // A root that is not an object throws InvalidOperationException here, which is why the
            // catch names it. Of duplicate keys the last wins.
            foreach (var entry in document.RootElement.EnumerateObject())
                _values[entry.Name] = FromJson(entry.Value);
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || DataFolder.IsFileFault(exception))
        {
            // Loading is all or nothing: in {"a":1,"b":true} the 1 is already stored when true
            // throws, and is dropped again.
            _values.Clear();
            Log.Warning($"{FileName} is unreadable and is set aside as {DamagedFileName}: {exception.Message}");
            // Moving the file away keeps the next Save from overwriting it. An earlier damaged
            // file is replaced.
            folder.TryWrite(() => File.Move(folder.PathOf(FileName), folder.PathOf(DamagedFileName), overwrite: true));
        }
    }

    private static object FromJson(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
            _ => throw new JsonException("A value is neither a number nor a text."),
        };

    /// <summary>
    /// Keys come out in ordinal order, so equal contents give equal files.
    /// </summary>
    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }
}
