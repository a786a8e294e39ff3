using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pennon.Lab;

/// <summary>The form of everything that the lab reports: JSON, one object a line.</summary>
internal static class Results
{
    private static readonly JsonSerializerOptions Form = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Print<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Form));
}
