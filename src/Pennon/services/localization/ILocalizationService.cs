namespace Localization;

public interface ILocalizationService
{
    ELanguage[] AvailableLanguages { get; }

    /// <summary>Setting a language that is not available selects the last that is.</summary>
    ELanguage CurrentLanguage { get; set; }

    void SetLanguageByIndex(int languageIndex);

    void NextLanguage();

    void PreviousLanguage();
}
