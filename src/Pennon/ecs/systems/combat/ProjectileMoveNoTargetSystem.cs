/*
 * Moves each projectile along its own forward by speed times delta time, then flags it once it is
 * far enough from where its owner stands now, not from where it was fired.
 */
using Ecs.Extensions;
using Ecs.Interfaces;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Shoot;

/// <summary>Flies the shots that have no target straight on, until they are out of their owner's range.</summary>
[InstallClient(ExecutionPriority.Normal, 800, "Shoot", TieBreak = 2)]
public sealed class ProjectileMoveNoTargetSystem(GameContext game, ITimeProvider timeProvider) : IExecuteSystem
{
    private readonly Group<GameEntity> _projectileGroup = game.GetGroup(
        GameMatcher.Projectile.NoneOf(GameMatcher.Target, GameMatcher.Destroyed)
    );

    public void Execute()
    {
        // Loops over a pooled copy, because flagging a projectile as destroyed takes it out of the
        // group during the loop.
        using var _ = ListPool<GameEntity>.Rent(out var projectiles);
        foreach (var projectile in _projectileGroup.GetEntities(projectiles))
        {
            var step = projectile.speed.Value * timeProvider.DeltaTime;
            var position = projectile.position.Value + projectile.transform.Value.Forward * step;
            projectile.ReplacePosition(position);

            var owner = game.Require(projectile.owner.Uid);
            // The distance component holds a squared range, so a value of 100 ends the flight 10
            // units from the owner.
            if (Vector3.DistanceSquared(position, owner.position.Value) >= projectile.distance.Value)
                projectile.isDestroyed = true;
        }
    }
}
