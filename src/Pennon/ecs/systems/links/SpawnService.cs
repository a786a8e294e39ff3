/*
 * Picks where an entity's view comes from: the projectile repository by type, or else an instance
 * of its prefab, from which the ILinkable is taken.
 */
using Db.Prefabs;
using Ecs.Views.Linkable;
using Game.Models.Weapon.Projectile;

namespace Ecs.Utils.Impl;

public sealed class SpawnService(
    Container container,
    IPrefabsBase prefabsBase,
    IProjectileRepository projectileRepository
) : ISpawnService<GameEntity, ILinkable>
{
    public ILinkable Spawn(GameEntity entity)
    {
        // An entity with both components gets the projectile view.
        if (entity.hasProjectile)
            return projectileRepository.GetProjectile(entity.projectile.Type);
        if (entity.hasPrefab)
            return container.Instantiate(prefabsBase.Get(entity.prefab.Value)).Get<ILinkable>();

        throw new InvalidOperationException($"[SpawnService] Can't instantiate entity with uid: {entity}");
    }
}
