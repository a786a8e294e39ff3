/*
 * Pools the projectiles of one type and gives each new one a callback that returns it to this very
 * pool.
 */
using Db.Heroes.Weapons;
using Ecs.Views.Linkable.Impl;
using Game.Utils;

namespace Game.Models.Weapon.Projectile.Impl;

public sealed class ProjectilePool(EProjectileType type, PoolSettings<ProjectileView> settings)
    : TransformMemoryPool<ProjectileView>(settings),
        IProjectilePool
{
    public EProjectileType Type => type;

    protected override void OnCreated(ProjectileView item)
    {
        // Parks the item and records its parent, which a later despawn needs.
        base.OnCreated(item);
        item.SetDespawn(() => Despawn(item));
    }
}
