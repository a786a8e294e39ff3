namespace Localization;

public interface ILocalizationProvider
{
    /// <summary>The key's text in the current language; empty if it has none in that language.</summary>
    string Get(string domainKey);

    bool Contains(string domainKey);
}
