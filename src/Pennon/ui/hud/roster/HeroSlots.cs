using Db;
using VornUi.Interfaces;

namespace Game.Ui.Heroes;

public static class HeroSlots
{
    /// <summary>Links every hero to the slot at its place in its team, and shows that slot.</summary>
    public static void LinkHeroes<TSlot>(
        this GameContext game,
        IUiListCollectionBase<TSlot> friendlyTeam,
        IUiListCollectionBase<TSlot> oppositeTeam
    )
        where TSlot : AHeroElement
    {
        foreach (var hero in game.GetGroup(GameMatcher.HeroType))
        {
            var slot = (hero.team.Value == ETeamType.Blue ? friendlyTeam : oppositeTeam)[hero.index.Value];
            slot.Link(hero, game);
            slot.SetActive(true);
        }
    }
}
