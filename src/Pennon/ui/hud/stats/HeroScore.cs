/*
 * Fills a hero's row with the name, kills and deaths. Listen writes the present values, then
 * registers for changes of the two counts. Unlisten takes both registrations back, so a listener
 * added in one needs its removal in the other.
 */
using Core.Utils;
using Game.Ui.Heroes;
using Pennon.Engine.Canvases;

namespace Game.Ui.Stats;

/// <summary>A hero's row in the table of kills and deaths.</summary>
public sealed class HeroScore(UiText textNickname, UiText textKills, UiText textDeaths)
    : AHeroElement,
        IKillsListener,
        IDeathsListener
{
    public void OnKills(GameEntity hero, int value) => textKills.Write($"{value}");

    public void OnDeaths(GameEntity hero, int value) => textDeaths.Write($"{value}");

    protected override void Listen(GameEntity hero)
    {
        base.Listen(hero);
        // Written once per link, as the row listens to the two counts but not to the name.
        textNickname.Text = hero.name.Value;
        OnKills(hero, hero.kills.Value);
        OnDeaths(hero, hero.deaths.Value);
        hero.AddKillsListener(this);
        hero.AddDeathsListener(this);
    }

    protected override void Unlisten(GameEntity hero)
    {
        base.Unlisten(hero);
        hero.RemoveKillsListener(this);
        hero.RemoveDeathsListener(this);
    }
}

public sealed class ScoreLinkableHeroElements(IEnumerable<HeroScore> items)
    : UiStaticLinkableComponentCollectionBase<GameEntity, HeroScore>(items);
