/*
 * Finds projectile settings by type, and lists them for building pools.
 */
namespace Db.Heroes.Weapons;

public interface IProjectileBase
{
    ProjectileParameters GetParametersByProjectileType(EProjectileType type);

    List<ProjectileParameters> AllParameters { get; }
}
