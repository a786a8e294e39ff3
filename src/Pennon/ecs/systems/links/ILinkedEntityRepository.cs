using VornUtils.Repository;

namespace Ecs.Utils;

/// <summary>Finds the entity of what a cast has hit, by the hash of its view's transform.</summary>
public interface ILinkedEntityRepository : IRepository<int, GameEntity>;
