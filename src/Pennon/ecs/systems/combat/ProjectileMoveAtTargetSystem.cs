using Ecs.Extensions;
using Ecs.Interfaces;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Shoot;

/// <summary>Flies the homing shots at their targets, and reports those that arrive.</summary>
[InstallClient(ExecutionPriority.Normal, 800, "Shoot", TieBreak = 3)]
public sealed class ProjectileMoveAtTargetSystem(GameContext game, ActionContext action, ITimeProvider timeProvider)
    : IExecuteSystem
{
    private const float HitDistanceSqr = 0.1f;

    /// <summary>How quickly a shot turns to its course. That is for the eye: it flies straight at the target anyway.</summary>
    private const float TurnRate = 5f;

    private readonly Group<GameEntity> _projectileGroup = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.Projectile, GameMatcher.Target).NoneOf(GameMatcher.Destroyed)
    );

    public void Execute()
    {
        foreach (var projectile in _projectileGroup)
        {
            var targetPoint = game.Require(projectile.target.Uid).hitPointTransform.Value.Position;
            var toTarget = targetPoint - projectile.position.Value;
            var direction = toTarget.Normalized;

            // Never step past the target: on a long frame the shot would swing round it for ever.
            var step = MathF.Min(projectile.speed.Value * timeProvider.DeltaTime, toTarget.Length());
            projectile.ReplacePosition(projectile.position.Value + direction * step);

            var course = Quaternion.LookRotation(direction);
            projectile.ReplaceRotation(
                Quaternion.SlerpClamped(projectile.rotation.Value, course, timeProvider.DeltaTime * TurnRate)
            );

            if (Vector3.DistanceSquared(projectile.position.Value, targetPoint) <= HitDistanceSqr)
                action.CreateEntity().AddProjectileHitTarget(projectile.uid.Value);
        }
    }
}
