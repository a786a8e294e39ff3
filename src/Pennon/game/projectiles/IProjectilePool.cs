/*
 * A pool of projectile views that tells which type it serves.
 */
using Db.Heroes.Weapons;
using Ecs.Views.Linkable.Impl;

namespace Game.Models.Weapon.Projectile;

public interface IProjectilePool : IMemoryPool<ProjectileView>
{
    EProjectileType Type { get; }
}
