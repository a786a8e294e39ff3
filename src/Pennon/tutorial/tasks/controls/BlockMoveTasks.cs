/*
 * Two tasks block and unblock movement through one shared input flag; blocking also zeroes the
 * move velocity already held there.
 */
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

public sealed class StopPlayerTask(InputContext input) : ActionTask
{
    protected override void OnStart()
    {
        input.ReplaceMoveVelocity(Vector3.Zero);
        input.isBlockMove = true;
    }
}

public sealed class UnblockMoveTask(InputContext input) : AInstantTask
{
    protected override void Perform() => input.isBlockMove = false;
}
