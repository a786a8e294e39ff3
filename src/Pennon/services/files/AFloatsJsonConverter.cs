using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VornUtils.Json;

/// <summary>Stores a value made of a few floats as one short text, such as "1|2.5|-3".</summary>
public abstract class AFloatsJsonConverter<T>(int count, Func<T, float[]> split, Func<float[], T> join)
    : JsonConverter<T>
{
    private const char Separator = '|';

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(
            string.Join(Separator, split(value).Select(number => number.ToString(CultureInfo.InvariantCulture)))
        );

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var pieces = reader.TokenType == JsonTokenType.String ? reader.GetString()!.Split(Separator) : [];
        return pieces.Length >= count
            ? join([.. pieces.Take(count).Select(Parse)])
            : throw new FormatException($"Expected a text of {count} numbers with '{Separator}' between them");
    }

    // A file that was written in another culture may have decimal commas.
    private static float Parse(string piece) =>
        float.Parse(piece.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture);
}

/// <summary>The optional form of a value that has a converter. None is a JSON null.</summary>
public abstract class ANullableJsonConverter<T>(JsonConverter<T> plain) : JsonConverter<T?>
    where T : struct
{
    public override void Write(Utf8JsonWriter writer, T? value, JsonSerializerOptions options)
    {
        if (value is { } present)
            plain.Write(writer, present, options);
        else
            writer.WriteNullValue();
    }

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Null ? null : plain.Read(ref reader, typeof(T), options);
}
