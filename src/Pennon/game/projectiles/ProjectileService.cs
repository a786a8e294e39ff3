using Core.Utils;
using Ecs.Extensions;
using Game.Models.Camera;
using Pennon.Engine.Physics;
using VornUtils;

namespace Game.Models.Weapon.Projectile.Impl;

public sealed class ProjectileService(GameContext game, IPlayerCameraHolder playerCameraHolder) : IProjectileService
{
    private const float AimDistance = 100;
    private const float StrayDistanceSqr = 25;

    private static readonly Vector3 ViewPortCenter = new(0.5f, 0.5f, 0);

    private readonly CastHit[] _hits = new CastHit[2];

    public Quaternion CalculateProjectileRotationByTarget(GameEntity shooter, Uid target) =>
        Quaternion.LookRotation(game.Require(target).hitPointTransform.Value.Position - shooter.position.Value);

    public (float DistanceSqr, Quaternion Rotation) CalculateProjectileRotationWithNoTarget(
        GameEntity shooter,
        Vector3 spawnPoint,
        out Vector3 hitPoint
    )
    {
        hitPoint = Vector3.Zero;

        // Only the player looks through the camera: a bot that lost its target shoots the way it faces.
        if (!shooter.isPlayer || playerCameraHolder.GetCamera() is not { } camera)
            return (StrayDistanceSqr, Quaternion.LookRotation(shooter.lookDirection.Value));

        var aim = camera.ViewportPointToRay(ViewPortCenter);
        foreach (var hit in _hits.AsSpan(0, Cast.Ray(aim, _hits, AimDistance, LayerMasks.InteractableAndCollider)))
        {
            if (game.GetEntityWithEngineInstanceId(hit.Collider.Object.InstanceId) == shooter)
                continue;

            // A post behind the hero that leaves his head in sight stays in view: the shot must not fly back.
            var flight = hit.Point - spawnPoint;
            if (Vector3.Dot(flight, aim.Direction) <= 0)
                continue;

            hitPoint = hit.Point;
            return (flight.LengthSquared(), Quaternion.LookRotation(flight));
        }

        return (StrayDistanceSqr, Quaternion.LookRotation(aim.Direction));
    }
}
