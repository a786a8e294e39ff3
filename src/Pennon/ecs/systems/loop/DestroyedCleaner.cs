/*
 * Destroys the entities that match a given flag when the cleanup pass runs, and offers a container
 * extension that binds such a cleaner for one context type.
 */
namespace Ecs.Extensions;

/// <summary>Deletes a context's flagged entities at the end of the frame.</summary>
public sealed class DestroyedCleaner<TContext, TEntity>(TContext context, Matcher<TEntity> destroyed) : ICleanupSystem
    where TContext : Context<TEntity>
    where TEntity : Entity, new()
{
    private readonly Group<TEntity> _group = context.GetGroup(destroyed);
    private readonly List<TEntity> _list = [];

    public void Cleanup()
    {
        if (_group.Count == 0)
            return;

        // Destroying an entity takes it out of the group, so the loop walks a copy in the reused
        // list.
        foreach (var entity in _group.GetEntities(_list))
            entity.Destroy();
    }
}

public static class ContextExtension
{
    /// <summary>
    /// NonLazy has the cleaner built without being asked for; the matcher goes in as a constructor
    /// argument.
    /// </summary>
    public static void BindDestroyedCleanup<TContext, TEntity>(this Container container, Matcher<TEntity> destroyed)
        where TContext : Context<TEntity>
        where TEntity : Entity, new() =>
        container
            .Bind<DestroyedCleaner<TContext, TEntity>>()
            .AsInterfaces()
            .AsSelf()
            .WithArguments(destroyed)
            .NonLazy();
}
