namespace Pennon.Engine.BehaviourTrees;

public enum NodeStatus
{
    Success,
    Failure,

    /// <summary>Still running.</summary>
    Continue,
}

public abstract class TreeNode
{
    private int _round = -1;

    public string Name { get; set; } = "";

    protected internal BehaviourTree Tree { get; internal set; } = null!;

    public NodeStatus Update()
    {
        // The nodes below have missed the new round too, and will notice when their turn comes.
        if (_round != Tree.Round)
        {
            _round = Tree.Round;
            OnReset();
        }
        return Run();
    }

    /// <summary>Makes this node and all below it start afresh. A running task among them is not ended.</summary>
    public virtual void Reset() => OnReset();

    protected abstract NodeStatus Run();

    /// <summary>Forgets this node's own progress.</summary>
    protected virtual void OnReset() { }
}
