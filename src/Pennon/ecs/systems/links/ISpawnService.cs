namespace Ecs.Utils;

public interface ISpawnService<in TEntity, out TView>
{
    /// <summary>A view for the entity, not yet linked to it.</summary>
    TView Spawn(TEntity entity);
}
