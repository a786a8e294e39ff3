namespace Pennon.Engine.BehaviourTrees;

/// <summary>Updates its one child and makes its own answer of the child's. Without a child it fails.</summary>
public abstract class Decorator : ParentNode
{
    protected abstract NodeStatus Decorate(NodeStatus status);

    protected sealed override NodeStatus Run() =>
        Children.IsEmpty ? NodeStatus.Failure : Decorate(Children[0].Update());

    internal sealed override void Add(TreeNode child)
    {
        if (!Children.IsEmpty)
            throw new InvalidOperationException($"[Decorator] '{Name}' takes one child, so not '{child.Name}' too");
        base.Add(child);
    }
}

/// <summary>Only lends its name to a branch.</summary>
public sealed class PassThrough : Decorator
{
    protected override NodeStatus Decorate(NodeStatus status) => status;
}

public sealed class Inverter : Decorator
{
    protected override NodeStatus Decorate(NodeStatus status) =>
        status switch
        {
            NodeStatus.Success => NodeStatus.Failure,
            NodeStatus.Failure => NodeStatus.Success,
            _ => status,
        };
}

/// <summary>Gives the same answer whatever its child does, even while the child is still running.</summary>
public sealed class FixedAnswer(NodeStatus answer) : Decorator
{
    protected override NodeStatus Decorate(NodeStatus status) => answer;
}
