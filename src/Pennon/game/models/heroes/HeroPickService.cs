/*
 * Serves the hero base's heroes in random order, with the team size it was built with and the
 * base's own choice of player hero.
 */
using Core.Utils;
using Db.Heroes;

namespace Game.Models.Heroes.Impls.Pick;

public sealed class HeroPickService(IHeroBase heroBase, int heroesInTeam) : IHeroPickService
{
    public int HeroesInTeam { get; } = heroesInTeam;

    public List<HeroInfo> GetShuffledHeroes()
    {
        // A copy, since the shuffle works in place and would reorder the base's list.
        List<HeroInfo> heroes = [.. heroBase.Heroes];
        heroes.Shuffle();
        return heroes;
    }

    public HeroInfo? GetPlayerHero() => heroBase.GetPlayerHero();
}
