namespace Pennon.Entities;

/// <summary>Finds a group's entities by a key that one of their components carries.</summary>
public interface IEntityIndex
{
    string Name { get; }
}

/// <summary>An index with any number of entities under a key.</summary>
public sealed class EntityIndex<TEntity, TKey> : IEntityIndex
    where TEntity : Entity
    where TKey : notnull
{
    private readonly Dictionary<TKey, EntitySet<TEntity>> _entities = [];

    /// <param name="getKey">Reads the key from the record it is given: on a replacement, first from the old one.</param>
    public EntityIndex(string name, Group<TEntity> group, Func<TEntity, IComponent, TKey> getKey)
    {
        Name = name;
        group.Follow(
            (entity, component) => GetEntities(getKey(entity, component)).Add(entity),
            (entity, component) => GetEntities(getKey(entity, component)).Remove(entity)
        );
    }

    public string Name { get; }

    /// <summary>The index's own live set, also for a key that no entity carries yet.</summary>
    public EntitySet<TEntity> GetEntities(TKey key)
    {
        if (!_entities.TryGetValue(key, out var entities))
            _entities.Add(key, entities = new EntitySet<TEntity>());
        return entities;
    }
}

/// <summary>An index with one entity under a key.</summary>
public sealed class PrimaryEntityIndex<TEntity, TKey> : IEntityIndex
    where TEntity : Entity
    where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    /// <param name="getKey">Reads the key from the record it is given: on a replacement, first from the old one.</param>
    public PrimaryEntityIndex(string name, Group<TEntity> group, Func<TEntity, IComponent, TKey> getKey)
    {
        Name = name;
        group.Follow(
            (entity, component) => Add(getKey(entity, component), entity),
            (entity, component) => Remove(getKey(entity, component), entity)
        );
    }

    public string Name { get; }

    public TEntity? GetEntity(TKey key) => _entities.TryGetValue(key, out var entity) ? entity : null;

    private void Add(TKey key, TEntity entity)
    {
        if (!_entities.TryAdd(key, entity))
        {
            throw new EntityException(
                $"The index {Name} already holds {_entities[key]} under the key {key}!",
                "Only one entity can carry a primary key."
            );
        }
    }

    private void Remove(TKey key, TEntity entity)
    {
        // An entity that was refused the key must not take it from its holder when it goes.
        if (ReferenceEquals(GetEntity(key), entity))
            _entities.Remove(key);
    }
}
