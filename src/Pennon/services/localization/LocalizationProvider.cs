/*
 * Finds a key by its exact name and reads its text in the language that is current at the call.
 */
using Localization.Db;

namespace Localization.Impls;

public sealed class LocalizationProvider(LocalizationData data, ILocalizationService service) : ILocalizationProvider
{
    public string Get(string domainKey)
    {
        // Matches exactly one key, so a missing name and a name shared by two keys both end in the
        // exception.
        if (data.Keys.Where(key => key.Name == domainKey).ToList() is [var only])
            return only.Get(service.CurrentLanguage);

        var message = $"[Localization] Can't get translate \"{domainKey}\"";
        Log.Error(message);
        throw new InvalidOperationException(message);
    }

    public bool Contains(string domainKey) => data.Contains(domainKey);
}
