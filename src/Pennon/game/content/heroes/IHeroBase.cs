namespace Db.Heroes;

public interface IHeroBase
{
    List<HeroInfo> Heroes { get; }

    HeroInfo? GetHeroInfoByType(EHeroType heroType);

    /// <summary>None when the player is to get a random hero.</summary>
    HeroInfo? GetPlayerHero();
}
