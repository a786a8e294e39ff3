using System.Diagnostics.CodeAnalysis;

public static class StringExtension
{
    /// <summary>The value of that exact name; the value 0 for a text of fewer than two characters.</summary>
    public static T ToEnum<T>(this string? text)
        where T : struct, Enum
    {
        if (text is null || text.Length < 2)
            return default;

        // Parsing alone would also take numbers and lists of names.
        return Enum.IsDefined(typeof(T), text)
            ? Enum.Parse<T>(text)
            : throw new ArgumentException($"'{text}' is not one of {string.Join(", ", Enum.GetNames<T>())}");
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool ExelToBool(this string? text) => text == "YES";

    public static string AddPath(this string text, object path) => Path.Combine(text, path.ToString() ?? "");
}
