namespace Pennon.Engine.BehaviourTrees;

public abstract class ParentNode : TreeNode
{
    private TreeNode[] _children = [];

    public ReadOnlySpan<TreeNode> Children => _children;

    public sealed override void Reset()
    {
        base.Reset();
        foreach (var child in _children)
            child.Reset();
    }

    internal virtual void Add(TreeNode child) => _children = [.. _children, child];
}
