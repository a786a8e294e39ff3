/*
 * Holds the current language. Choosing by index and stepping both go through the property's
 * setter, which checks the value and fires the signal.
 */
using Localization.Db;
using Localization.Signals;

namespace Localization.Impls;

public sealed class LocalizationService : ILocalizationService
{
    private readonly SignalBus _signalBus;

    public LocalizationService(ELanguage[] languages, LanguageGroups groups, SignalBus signalBus)
    {
        (AvailableLanguages, _signalBus) = (languages, signalBus);
        // This runs the setter, so the languages and the bus must be assigned first, and the
        // signal fires during construction.
        CurrentLanguage = groups.FindSubstitution(languages, LanguageGroups.Convert(App.Language));
    }

    public ELanguage[] AvailableLanguages { get; }

    public ELanguage CurrentLanguage
    {
        get;
        set
        {
            field = AvailableLanguages.Contains(value) ? value : AvailableLanguages[^1];
            _signalBus.Fire(new SignalLanguageChanged());
        }
    }

    public void SetLanguageByIndex(int languageIndex) => CurrentLanguage = AvailableLanguages[languageIndex];

    public void NextLanguage() => Step(1);

    public void PreviousLanguage() => Step(-1);

    private void Step(int places)
    {
        var count = AvailableLanguages.Length;
        // Adding count keeps the remainder from going negative: of three languages, one back from
        // index 0 is (0 - 1 + 3) % 3 = 2, the last.
        SetLanguageByIndex((Array.IndexOf(AvailableLanguages, CurrentLanguage) + places + count) % count);
    }
}
