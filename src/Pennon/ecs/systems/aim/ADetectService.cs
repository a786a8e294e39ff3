/*
 * Gives derived detectors the physics queries for a look and the way from a transform to its
 * entity. A thick sphere cast finds a candidate, and a thin ray then tells whether the way to it
 * is clear.
 */
using Core.Utils;
using Ecs.Utils;
using Game.Utils.Raycast;
using Pennon.Engine.Physics;

namespace Game.Services.Detect;

/// <summary>Finds out what a look rests on.</summary>
public abstract class ADetectService(ILinkedEntityRepository entityRepository, IRayCastProvider rayCastProvider)
{
    private const float LookRadius = 0.3f;

    protected bool IsLookOnObject(Vector3 position, Vector3 direction, float distance, int layers, out CastHit hit) =>
        rayCastProvider.SphereCast(position, LookRadius, direction, out hit, distance, layers, Triggers.Ignore);

    /// <summary>Whether anything but the player stands between the position and what the look has found.</summary>
    protected bool HasObstacles(Vector3 position, CastHit found, float distance)
    {
        var direction = (found.Point - position).Normalized;
        // A ray that meets nothing counts as clear, and so does one that meets the found transform
        // or the player first.
        return rayCastProvider.Raycast(position, direction, out var first, distance, LayerMasks.All, Triggers.Ignore)
            && first.Transform != found.Transform
            && first.Transform.Object.Layer != Layers.PlayerLayer;
    }

    protected GameEntity? GetEntityByTransform(Transform transform)
    {
        // Links are looked up by the transform's hash code; a transform without a link gives null.
        var hash = transform.GetHashCode();
        return entityRepository.HasItem(hash) ? entityRepository.Get(hash) : null;
    }
}
