/*
 * Routes each request to the pool of its projectile type. Two pools of one type make the
 * constructor throw, and a type without a pool makes the lookup throw.
 */
using Db.Heroes.Weapons;
using Ecs.Views.Linkable.Impl;

namespace Game.Models.Weapon.Projectile.Impl;

public sealed class ProjectileRepository(IReadOnlyList<IProjectilePool> pools) : IProjectileRepository
{
    private readonly Dictionary<EProjectileType, IProjectilePool> _projectilePools = pools.ToDictionary(pool =>
        pool.Type
    );

    public ProjectileView GetProjectile(EProjectileType type) => _projectilePools[type].Spawn();

    /// <summary>
    /// The type alone selects the pool, so it must be the one the view was spawned with.
    /// </summary>
    public void DespawnItem(EProjectileType type, ProjectileView view) => _projectilePools[type].Despawn(view);
}
