/*
 * Keeps the player's target in step with what the look rests on. Detect casts along the look: a
 * clear hit goes to AddFocusing, while a miss or a blocked look goes to RemoveFocusing. The last
 * focused transform is carried from call to call and decides whether there is a focus to drop.
 */
using Core.Utils;
using Ecs.Utils;
using Game.Utils.Raycast;
using Pennon.Engine.Physics;

namespace Game.Services.Detect.Impl;

public sealed class DetectTargetService(
    ILinkedEntityRepository entityRepository,
    IRayCastProvider rayCastProvider,
    GameContext game
) : ADetectService(entityRepository, rayCastProvider), IDetectTargetService
{
    /// <summary>
    /// Null while nothing is in focus. It is set even for a transform that leads to no living hero.
    /// </summary>
    private Transform? _lastTransform;

    public bool Detect(Vector3 position, Vector3 lookDirection, float distance)
    {
        if (game.playerEntity is not { } player)
            return false;

        if (LookAtTarget(player, position, lookDirection, distance))
            return true;

        RemoveFocusing();
        return false;
    }

    public void RemoveFocusing()
    {
        // Without a focus of its own the service leaves the player's target alone, even one set
        // elsewhere.
        if (_lastTransform is null)
            return;

        _lastTransform = null;
        if (game.playerEntity is { hasTarget: true } player)
            player.RemoveTarget();
    }

    private bool LookAtTarget(GameEntity player, Vector3 position, Vector3 lookDirection, float distance)
    {
        if (!IsLookOnTargetObject(position, lookDirection, distance, out var hit))
            return false;

        AddFocusing(player, hit.Transform);
        return true;
    }

    private bool IsLookOnTargetObject(Vector3 position, Vector3 lookDirection, float distance, out CastHit hit) =>
        IsLookOnObject(position, lookDirection, distance, LayerMasks.InteractableAndAi, out hit)
        && !HasObstacles(position, hit, distance);

    private void AddFocusing(GameEntity player, Transform transform)
    {
        // The old target goes first, because the new transform may lead to no living hero and
        // would then leave it in place.
        if (transform != _lastTransform)
            RemoveFocusing();

        _lastTransform = transform;
        if (GetEntityByTransform(transform) is { isDead: false, hasHealth: true } hero)
            player.ReplaceTarget(hero.uid.Value);
    }
}
