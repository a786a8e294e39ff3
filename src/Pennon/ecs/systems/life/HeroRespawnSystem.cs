using Ecs.Systems;
using Game.Models.Map;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Hero;

/// <summary>When a hero's wait is over, asks for its revival at one of its team's spawn points.</summary>
[InstallClient(ExecutionPriority.Normal, 1501, "Hero")]
public sealed class HeroRespawnSystem(GameContext game, ActionContext action, IMapService mapService)
    : EachEntitySystem<GameEntity>(game, GameMatcher.Countdown, GroupEvent.Removed)
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasHeroType: true, hasCountdown: false, isDestroyed: false };

    protected override void Handle(GameEntity hero)
    {
        var point = mapService.GetShuffledTeamPoints(hero.team.Value)[0];
        action.CreateEntity().AddReviveHero(hero.uid.Value, point);
    }
}
