using System.Collections;
using System.Text.Json;

namespace Extensions.Utils;

/// <summary>JSON texts of plain records: their public fields, and the properties that can be set.</summary>
public static class Json
{
    private const string WrapperStart = "{\"array\":";
    private const string WrapperEnd = "}";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowDuplicateProperties = false,
    };

    public static string Serialize(object obj) => JsonSerializer.Serialize(obj, Options);

    public static string Serialize<T>(T obj) =>
        Serialize((object)new ArrayJson<T> { array = obj })[WrapperStart.Length..^WrapperEnd.Length];

    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static T? Deserialize<T>(string json) =>
        typeof(T).IsAssignableTo(typeof(IList))
            ? JsonSerializer.Deserialize<ArrayJson<T>>(WrapperStart + json + WrapperEnd, Options)!.array
            : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>A record round a list or an array.</summary>
    public sealed class ArrayJson<T>
    {
        public T? array;
    }
}
