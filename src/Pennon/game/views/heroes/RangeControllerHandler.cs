/*
 * Publishes the model's projectile spawn point on the entity before the inherited handling
 * subscribes to the attack triggers.
 */
namespace Ecs.Views.Linkable.Impl.Character;

public sealed class RangeControllerHandler : MeleeControllerHandler
{
    public override void OnHeroModel(GameEntity entity, HeroModelView value)
    {
        entity.AddProjectileSpawnPointTransform(value.ProjectileSpawnPoint);
        base.OnHeroModel(entity, value);
    }
}
