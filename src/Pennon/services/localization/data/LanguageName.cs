/*
 * Pairs language ids with an English display name and a two-letter code, in one fixed table that
 * is built when the type is first used. There is no lookup here: a caller searches the list by
 * whichever of the three values it holds. The entries follow the alphabetical order of their ids.
 */
namespace Localization.Vo;

/// <summary>
/// The name and code need not mirror the id: SerboCroatian is shown as "Serbian" with "sr", and
/// Norwegian has "nb" rather than "no". Derive neither from the enum's own name.
/// </summary>
public sealed record LanguageName(ELanguage Id, string Name, string Code)
{
    /// <summary>Every language but the two Chinese ones, which two letters cannot tell apart.</summary>
    public static IReadOnlyList<LanguageName> All { get; } =
    [
        new(ELanguage.Belarusian, "Belarusian", "be"),
        new(ELanguage.Bulgarian, "Bulgarian", "bg"),
        new(ELanguage.Catalan, "Catalan", "ca"),
        new(ELanguage.Czech, "Czech", "cs"),
        new(ELanguage.Danish, "Danish", "da"),
        new(ELanguage.Dutch, "Dutch", "nl"),
        new(ELanguage.English, "English", "en"),
        new(ELanguage.Estonian, "Estonian", "et"),
        new(ELanguage.Finnish, "Finnish", "fi"),
        new(ELanguage.French, "French", "fr"),
        new(ELanguage.German, "German", "de"),
        new(ELanguage.Greek, "Greek", "el"),
        new(ELanguage.Italian, "Italian", "it"),
        new(ELanguage.Japanese, "Japanese", "ja"),
        new(ELanguage.Korean, "Korean", "ko"),
        new(ELanguage.Latvian, "Latvian", "lv"),
        new(ELanguage.Norwegian, "Norwegian", "nb"),
        new(ELanguage.Polish, "Polish", "pl"),
        new(ELanguage.Portuguese, "Portuguese", "pt"),
        new(ELanguage.Russian, "Russian", "ru"),
        new(ELanguage.SerboCroatian, "Serbian", "sr"),
        new(ELanguage.Slovak, "Slovak", "sk"),
        new(ELanguage.Slovenian, "Slovenian", "sl"),
        new(ELanguage.Spanish, "Spanish", "es"),
        new(ELanguage.Swedish, "Swedish", "sv"),
        new(ELanguage.Thai, "Thai", "th"),
        new(ELanguage.Turkish, "Turkish", "tr"),
        new(ELanguage.Ukrainian, "Ukrainian", "uk"),
        new(ELanguage.Vietnamese, "Vietnamese", "vi"),
    ];
}
