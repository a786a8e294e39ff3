using Ecs.Extensions;
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Action.Systems;

/// <summary>Stands a hero on a spawn point, alive and whole. This is also how heroes enter the match.</summary>
[InstallClient(ExecutionPriority.Normal, 2000, "Hero")]
public sealed class ReviveHeroSystem(ActionContext action, GameContext game, SignalContext signal)
    : RequestSystem<ActionEntity>(action, ActionMatcher.ReviveHero)
{
    protected override void Handle(ActionEntity request)
    {
        var hero = game.Require(request.reviveHero.HeroUid);
        var point = request.reviveHero.TeamSpawnPoint;
        hero.ReplacePosition(point.Position);
        hero.ReplaceRotation(point.Rotation);
        hero.ReplaceVelocity(Vector3.Zero);
        hero.ReplaceHealth(hero.maxHealth.Value);
        hero.isPlaying = true;
        hero.isDead = false;

        if (hero.isPlayer)
            signal.CreateEntity().isSignalRevive = true;
    }
}
