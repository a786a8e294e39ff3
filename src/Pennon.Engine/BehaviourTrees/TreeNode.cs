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
    private const int NotRun = -1;

    private int _round = NotRun;

    public string Name { get; set; } = "";

    /// <summary>For an editor that draws the tree. Without one a node gets the icon of its kind.</summary>
    public virtual string? IconPath => null;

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
    public void Reset()
    {
        // Nothing below a node runs without it, so a branch that has not run has nothing to forget.
        if (_round == NotRun)
            return;

        _round = NotRun;
        ResetChildren();
    }

    protected abstract NodeStatus Run();

    /// <summary>Forgets this node's own progress.</summary>
    protected virtual void OnReset() { }

    private protected virtual void ResetChildren() { }
}
