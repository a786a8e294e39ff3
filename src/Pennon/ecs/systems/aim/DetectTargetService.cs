using Core.Utils;
using Ecs.Utils;
using Game.Utils.Raycast;

namespace Game.Services.Detect.Impl;

public sealed class DetectTargetService(
    ILinkedEntityRepository entityRepository,
    IRayCastProvider rayCastProvider,
    GameContext game
) : ADetectService(entityRepository, rayCastProvider), IDetectTargetService
{
    private Transform? _lastTransform;

    public bool Detect(Vector3 position, Vector3 lookDirection, float distance)
    {
        if (game.playerEntity is not { } player)
            return false;

        var isLookOnTarget =
            IsLookOnObject(position, lookDirection, distance, LayerMasks.InteractableAndAi, out var hit)
            && !HasObstacles(position, hit, distance);
        if (isLookOnTarget)
            AddFocusing(player, hit.Transform);
        else
            RemoveFocusing();
        return isLookOnTarget;
    }

    public void RemoveFocusing()
    {
        if (_lastTransform is null)
            return;

        _lastTransform = null;
        if (game.playerEntity is { hasTarget: true } player)
            player.RemoveTarget();
    }

    private void AddFocusing(GameEntity player, Transform transform)
    {
        if (transform != _lastTransform)
            RemoveFocusing();

        _lastTransform = transform;
        if (GetEntityByTransform(transform) is { isDead: false, hasHealth: true } hero)
            player.ReplaceTarget(hero.uid.Value);
    }
}
