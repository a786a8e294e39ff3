/*
 * On each late update, moves the crosshair part of the way from its present position to the screen
 * point of the target's hit point.
 */
using Ecs.Extensions;
using Ecs.Interfaces;
using Game.Models.Crosshair;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Shoot;

/// <summary>Eases the crosshair towards where the player's target is on screen.</summary>
[InstallClient(ExecutionPriority.Normal, 701, "Shoot")]
public sealed class CrosshairPositionSystem(
    GameContext game,
    ICrosshairService crosshairService,
    ITimeProvider timeProvider
) : ILateSystem
{
    private const float SMOOTH = 20f;

    public void Late()
    {
        if (game.crosshairEntity is not { } crosshair || game.playerEntity is not { } player)
            return;

        // Stays zero when there is no target or its uid leads to no hit point, so the crosshair
        // then jumps there instead of easing.
        var position = Vector3.Zero;
        if (player.hasTarget && game.GetEntityWithUid(player.target.Uid) is { hasHitPointTransform: true } target)
        {
            var onScreen = crosshairService.GetCrosshairScreenPosition(target.hitPointTransform.Value.Position);
            // With a delta of 0.02 s the factor is 0.4, which closes 40% of the gap; from 0.05 s
            // up it arrives at once.
            position = Vector3.LerpClamped(
                crosshair.position.Value,
                new Vector3(onScreen, 0f),
                timeProvider.DeltaTime * SMOOTH
            );
        }

        crosshair.MoveAtOnce(position);
    }
}
