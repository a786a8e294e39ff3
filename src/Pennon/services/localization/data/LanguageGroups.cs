using System.Globalization;
using Localization.Vo;

namespace Localization.Db;

/// <summary>Which language stands in for which.</summary>
public sealed class LanguageGroups(IReadOnlyList<LanguageGroup>? groups = null)
{
    // Groups may lead round in a circle.
    private const int MostSubstitutions = 10;

    private readonly IReadOnlyList<LanguageGroup> _groups =
        groups
        ??
        [
            new([ELanguage.Ukrainian, ELanguage.Belarusian], ELanguage.Russian),
            new([ELanguage.Danish, ELanguage.Dutch], ELanguage.German),
        ];

    /// <summary>The system's language, or English if it is none of ours.</summary>
    public static ELanguage Convert(CultureInfo systemLanguage) =>
        systemLanguage.Name.Split('-') switch
        {
            ["zh", "Hans" or "CN" or "SG", ..] => ELanguage.ChineseSimplified,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => ELanguage.ChineseTraditional,
            ["no" or "nn", ..] => ELanguage.Norwegian,
            ["hr" or "bs", ..] => ELanguage.SerboCroatian,
            var tags => LanguageName.All.FirstOrDefault(name => name.Code == tags[0])?.Id ?? ELanguage.English,
        };

    public ELanguage FindSubstitution(ELanguage desire) =>
        _groups.FirstOrDefault(group => group.Desire.Contains(desire))?.Substitution ?? ELanguage.English;

    /// <summary>Substitutes until a language is available. Failing that it is English, available or not.</summary>
    public ELanguage FindSubstitution(ELanguage[] available, ELanguage desire)
    {
        for (var substitutions = 0; !available.Contains(desire); substitutions++)
        {
            if (substitutions == MostSubstitutions)
                return ELanguage.English;
            desire = FindSubstitution(desire);
        }

        return desire;
    }
}
