using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Waits until it hears that the player has done what was asked.</summary>
public abstract class AGoalTask : ActionTask
{
    protected bool Completed { get; set; }

    protected sealed override NodeStatus OnUpdate() => Completed ? NodeStatus.Success : NodeStatus.Continue;
}
