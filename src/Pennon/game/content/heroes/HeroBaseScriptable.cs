/*
 * Holds the hero list and searches it by type, giving null for a type that is not listed.
 */
namespace Db.Heroes.Impl;

public sealed class HeroBaseScriptable(EHeroType playerHeroType, bool playerRandomHero, List<HeroInfo> heroes)
    : IHeroBase
{
    public List<HeroInfo> Heroes { get; } = heroes;

    public HeroInfo? GetHeroInfoByType(EHeroType heroType) => Heroes.Find(hero => hero.Type == heroType);

    /// <summary>
    /// Null can thus mean a random hero or a configured type without an entry.
    /// </summary>
    public HeroInfo? GetPlayerHero() => playerRandomHero ? null : GetHeroInfoByType(playerHeroType);
}
