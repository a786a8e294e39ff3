/*
 * Hands out projectile views by type and takes them back by type.
 */
using Db.Heroes.Weapons;
using Ecs.Views.Linkable.Impl;

namespace Game.Models.Weapon.Projectile;

public interface IProjectileRepository
{
    ProjectileView GetProjectile(EProjectileType type);

    void DespawnItem(EProjectileType type, ProjectileView view);
}
