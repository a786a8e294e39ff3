/*
 * Stores the player's position on start and compares squared distances on each update, which
 * avoids a square root. Movement in any direction counts: for a distance of 3 the limit is 9, and
 * reaching it exactly succeeds.
 */
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Waits until the player is that far from where the task began.</summary>
public sealed class PlayerMoveTask(GameContext game, float forwardDistance) : ActionTask
{
    private readonly float _forwardDistanceSqr = forwardDistance * forwardDistance;
    private Vector3 _startPosition;

    private Vector3 Position => game.playerEntity!.position.Value;

    protected override void OnStart() => _startPosition = Position;

    protected override NodeStatus OnUpdate() =>
        Vector3.DistanceSquared(Position, _startPosition) < _forwardDistanceSqr
            ? NodeStatus.Continue
            : NodeStatus.Success;
}
