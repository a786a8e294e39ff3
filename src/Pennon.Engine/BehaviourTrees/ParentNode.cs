/*
 * Keeps child nodes in the order they were added and hands a reset down to them; running them is
 * left to subclasses.
 */
namespace Pennon.Engine.BehaviourTrees;

public abstract class ParentNode : TreeNode
{
    private TreeNode[] _children = [];

    public ReadOnlySpan<TreeNode> Children => _children;

    internal virtual void Add(TreeNode child) => _children = [.. _children, child];

    private protected sealed override void ResetChildren()
    {
        foreach (var child in _children)
            child.Reset();
    }
}
