using VornUtils;

namespace Game.Models.Weapon.Projectile;

public interface IProjectileService
{
    Quaternion CalculateProjectileRotationByTarget(GameEntity shooter, Uid target);

    /// <summary>How far, squared, and which way a shot at nobody flies. The hit point is zero if nothing was aimed at.</summary>
    (float DistanceSqr, Quaternion Rotation) CalculateProjectileRotationWithNoTarget(
        GameEntity shooter,
        Vector3 spawnPoint,
        out Vector3 hitPoint
    );
}
