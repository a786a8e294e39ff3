using Db.Heroes;

namespace Game.Models.Heroes;

/// <summary>Who plays in this match.</summary>
public interface IHeroPickService
{
    int HeroesInTeam { get; }

    List<HeroInfo> GetShuffledHeroes();

    /// <summary>None when the player takes the first of the shuffled heroes.</summary>
    HeroInfo? GetPlayerHero();
}
