/*
 * Measures the squared distance between the player and a point that the subclass supplies. The
 * point is asked for on each update until the first hit, so a moving target is followed.
 */
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Succeeds one tick after the player has first come near a point.</summary>
public abstract class APlayerNearbyTask(GameContext game, float distanceThreshold) : ActionTask
{
    private bool _completed;

    protected abstract Vector3 GetPoint();

    protected sealed override NodeStatus OnUpdate()
    {
        if (_completed)
            return NodeStatus.Success;

        var distanceSqr = Vector3.DistanceSquared(game.playerEntity!.position.Value, GetPoint());
        // The comparison is strict: with a threshold of 2, a squared distance of 4 is not near
        // yet.
        _completed = distanceSqr < distanceThreshold * distanceThreshold;
        return NodeStatus.Continue;
    }
}

public sealed class PlayerNearbyEntityTask(GameEntity target, GameContext game, float distanceThreshold)
    : APlayerNearbyTask(game, distanceThreshold)
{
    protected override Vector3 GetPoint() => target.FindPoint() ?? Vector3.Zero;
}
