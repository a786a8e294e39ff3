/*
 * Finds where an entity is, from its position component first and its transform second; callers
 * choose between null and an exception when it has neither.
 */
namespace Game.Tutorial.Tasks;

internal static class EntityPoints
{
    /// <summary>The entity's position, or else its view's.</summary>
    public static Vector3? FindPoint(this GameEntity entity) =>
        entity.hasPosition ? entity.position.Value
        : entity.hasTransform ? entity.transform.Value.Position
        : null;

    public static Vector3 RequirePoint(this GameEntity entity) =>
        entity.FindPoint()
        ?? throw new ArgumentException("Entity does not have neither position nor transform components");
}
