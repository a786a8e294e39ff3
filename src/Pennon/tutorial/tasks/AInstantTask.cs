using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>A task that does its work and succeeds in the same update.</summary>
public abstract class AInstantTask : ActionTask
{
    protected abstract void Perform();

    protected sealed override NodeStatus OnUpdate()
    {
        Perform();
        return NodeStatus.Success;
    }
}
