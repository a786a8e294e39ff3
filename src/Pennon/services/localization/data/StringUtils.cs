/*
 * Builds random text with one independent engine draw per character; a length of zero gives empty
 * text.
 */
namespace Localization;

public static class StringUtils
{
    public const string Alphabet = "ABCDEFGHIJKLMOPQRSTUVWXYZabcdefjiklmnopqrstuvwxyz1234567890";

    public static string Random(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => Alphabet[Rng.Range(0, Alphabet.Length)]));
}
