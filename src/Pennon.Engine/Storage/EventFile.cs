/*
 * Appends named events to a file in the data folder and holds that file to a size limit.
 * ReportEvent builds the whole line in memory first, because its byte count decides whether
 * DropOldest must shrink the file before the append. The work runs inside DataFolder.TryWrite, so
 * a file fault loses the event but does not reach the caller, and with no folder nothing is done.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Pennon.Engine.Storage;

/// <summary>Takes named events for statistics.</summary>
public interface IEventReporter
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);
}

/// <summary>Keeps events in the data folder, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class EventFile(DataFolder? folder) : IEventReporter
{
    public const string FileName = "events.jsonl";
    public const int MaxBytes = 1 << 20;

    public void ReportEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        folder?.TryWrite(() =>
        {
            var line = Line(name, parameters ?? new Dictionary<string, object>());
            var file = new FileInfo(folder.PathOf(FileName));
            if (file.Exists && file.Length + line.Length > MaxBytes)
                DropOldest(file.FullName);

            using var stream = folder.Open(FileName, FileMode.Append);
            stream.Write(line);
        });

    // Half goes at once, so that the file is not rewritten for every further event.
    private static void DropOldest(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var newest = bytes.AsSpan(Math.Max(bytes.Length - MaxBytes / 2, 0));
        // The last 524,288 bytes may begin inside a line, so everything up to the first line break
        // goes too. With no break IndexOf gives -1, and the whole tail stays.
        AtomicFile.Write(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }

    private static ReadOnlySpan<byte> Line(string name, IReadOnlyDictionary<string, object> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow);
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var (key, value) in parameters)
                WriteParameter(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        // The writer must be disposed before this, as that flushes the JSON into the buffer.
        buffer.Write("\n"u8);
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// NaN and the infinities go out as texts, since JSON has no numbers for them. An enum becomes
    /// its name, and null an empty text.
    /// </summary>
    private static void WriteParameter(Utf8JsonWriter json, string key, object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        json.WritePropertyName(key);
        if (value is bool flag)
            json.WriteBooleanValue(flag);
        else if (IsFiniteNumber(value))
            json.WriteRawValue(text!);
        else
            json.WriteStringValue(text);
    }

    private static bool IsFiniteNumber(object value) =>
        value switch
        {
            float number => float.IsFinite(number),
            double number => double.IsFinite(number),
            _ => value is sbyte or byte or short or ushort or int or uint or long or ulong or decimal,
        };
}
