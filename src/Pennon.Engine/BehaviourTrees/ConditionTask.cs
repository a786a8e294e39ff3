namespace Pennon.Engine.BehaviourTrees;

/// <summary>A task that succeeds when something holds and fails otherwise.</summary>
public abstract class ConditionTask : LeafTask
{
    protected abstract bool Holds();

    protected sealed override NodeStatus OnUpdate() => Holds() ? NodeStatus.Success : NodeStatus.Failure;
}

public sealed class CallbackCondition(Func<bool> predicate) : ConditionTask
{
    protected override bool Holds() => predicate();
}
