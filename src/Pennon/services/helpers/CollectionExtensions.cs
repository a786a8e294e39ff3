using System.Text;

namespace VornUtils;

public static class CollectionExtensions
{
    public static T? GetByName<T>(this IReadOnlyList<T> list, string name)
        where T : class, INamed => list.FirstOrDefault(item => item.Name == name);

    public static bool ContainsName<T>(this IReadOnlyList<T> list, string name)
        where T : class, INamed => list.GetByName(name) is not null;

    /// <summary>The first item of that name, in any case.</summary>
    public static T? GetWithName<T>(this IReadOnlyList<T> list, string name)
        where T : class, INamed => list.FirstOrDefault(item => AreAlike(item.Name, name));

    /// <summary>Whether an item has that name, in any case.</summary>
    public static bool Contains<T>(this IReadOnlyList<T> list, string name)
        where T : class, INamed => list.GetWithName(name) is not null;

    public static T? GetWithNameContaining<T>(this T[] array, string name)
        where T : class, INamed => Array.Find(array, item => item.Name.Contains(name, StringComparison.Ordinal));

    /// <summary>The dictionary's keys must be in lower case.</summary>
    public static T? GetWithCaseInsensitiveNameOrNull<T>(this IReadOnlyDictionary<string, T> dictionary, string name)
        where T : class => dictionary.GetValueOrDefault(name.ToLowerInvariant());

    public static T? GetFirstInactiveOrNull<T>(this IReadOnlyList<T> list)
        where T : Component => list.FirstOrDefault(component => !component.Object.ActiveSelf);

    /// <summary>Answers whether it was added.</summary>
    public static bool AddIfNotPresent<T>(this IList<T> list, T element)
    {
        if (list.Contains(element))
            return false;

        list.Add(element);
        return true;
    }

    public static T[] AddAndReturn<T>(this T[] array, T[] addition) => [.. array, .. addition];

    /// <summary>
    /// Ignores case. Not an extension: it would silently take the place of the standard, exact one in every file that
    /// uses this namespace.
    /// </summary>
    public static bool Contains(string[] array, string element) => array.ContainsIgnoreCase(element);

    public static bool ContainsIgnoreCase(this IReadOnlyList<string> list, string element) =>
        list.Any(item => AreAlike(item, element));

    public static string Base64Encode(this string plainText) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public static string Base64Decode(this string encoded) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(encoded));

    private static bool AreAlike(string a, string b) => StringComparer.InvariantCultureIgnoreCase.Equals(a, b);
}
