/*
 * Fills both sides of the tutorial with the same hero record, which the hero base must hold, so
 * the shuffled list has nothing to shuffle.
 */
using Db.Heroes;

namespace Game.Models.Heroes.Impls.Pick;

/// <summary>The tutorial is always one hunter against another.</summary>
public sealed class TutorialHeroPickService(IHeroBase heroBase) : IHeroPickService
{
    public int HeroesInTeam => 1;

    private HeroInfo Hunter => heroBase.GetHeroInfoByType(EHeroType.Hunter)!;

    public List<HeroInfo> GetShuffledHeroes() => [Hunter, Hunter];

    public HeroInfo GetPlayerHero() => Hunter;
}
