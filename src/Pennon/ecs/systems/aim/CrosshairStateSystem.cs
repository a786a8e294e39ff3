using Ecs.Game.Components;
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Shoot;

/// <summary>The crosshair is focused while the player has a target, and idle in the middle of the screen otherwise.</summary>
[InstallClient(ExecutionPriority.Normal, 702, "Shoot")]
public sealed class CrosshairStateSystem(GameContext game)
    : EachEntitySystem<GameEntity>(game, GameMatcher.Target, GroupEvent.AddedOrRemoved)
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isPlayer: true, hasHeroType: true, isDestroyed: false } && game.isCrosshair;

    protected override void Handle(GameEntity player)
    {
        var crosshair = game.crosshairEntity!;
        if (!player.hasTarget)
            crosshair.ReplacePosition(Vector3.Zero);
        crosshair.ReplaceCrosshairState(player.hasTarget ? ECrosshairState.Focused : ECrosshairState.Idle);
    }
}
