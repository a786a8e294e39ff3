/*
 * Holds the hero elements of both teams, whose slots are filled by each hero's index in its team,
 * and the button that leads to the settings.
 */
using Core.Utils;
using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.Heroes;

public sealed class HeroesView : UiView
{
    public required StaticLinkableHeroElements FriendlyTeam { get; init; }
    public required StaticLinkableHeroElements OppositeTeam { get; init; }
    public required UiButton ButtonSettings { get; init; }
}

public sealed class StaticLinkableHeroElements(IEnumerable<AHeroElement> items)
    : UiStaticLinkableComponentCollectionBase<GameEntity, AHeroElement>(items);
