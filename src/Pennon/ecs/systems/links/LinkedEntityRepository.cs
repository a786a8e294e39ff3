namespace Ecs.Utils.Impl;

public sealed class LinkedEntityRepository : ILinkedEntityRepository
{
    private readonly Dictionary<int, EntityDecorator> _links = [];

    public List<GameEntity> GetAllItems() => [.. _links.Values.Select(link => link.Entity)];

    public void Add(int key, GameEntity entity)
    {
        // Listening comes second, or an entity that was refused the key would take it from its holder.
        var link = new EntityDecorator(key, entity, this);
        _links.Add(key, link);
        link.Listen();
    }

    public GameEntity Get(int key) => _links[key].Entity;

    public bool HasItem(int key) => _links.ContainsKey(key);

    public void Update(int key, GameEntity entity)
    {
        Delete(key);
        Add(key, entity);
    }

    public void Delete(int key)
    {
        _links[key].Dispose();
        _links.Remove(key);
    }

    /// <summary>An entry that goes with its entity, so that a pooled view can be linked again under the same key.</summary>
    private sealed class EntityDecorator(int id, GameEntity entity, LinkedEntityRepository repository) : IDisposable
    {
        public GameEntity Entity => entity;

        public void Listen() => entity.Destroyed += OnDestroyed;

        public void Dispose() => entity.Destroyed -= OnDestroyed;

        private void OnDestroyed(IEntity destroyed) => repository.Delete(id);
    }
}
