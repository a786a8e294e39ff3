namespace Localization.Vo;

/// <summary>A device in one of the desired languages is served in the substitution, where the game lacks its own.</summary>
public sealed record LanguageGroup(ELanguage[] Desire, ELanguage Substitution);
