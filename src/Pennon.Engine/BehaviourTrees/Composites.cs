namespace Pennon.Engine.BehaviourTrees;

/// <summary>Ordered children and the one it has got to, which it keeps until it is reset, even once finished.</summary>
public abstract class Composite : ParentNode
{
    protected int ChildIndex { get; set; }

    protected override void OnReset() => ChildIndex = 0;

    /// <summary>Updates children from the remembered one on, for as long as they answer <paramref name="status"/>.</summary>
    protected NodeStatus ResumeWhile(NodeStatus status, ReadOnlySpan<TreeNode> children)
    {
        for (; ChildIndex < children.Length; ChildIndex++)
        {
            var answer = children[ChildIndex].Update();
            if (answer != status)
                return answer;
        }
        return status;
    }
}

/// <summary>Goes on while its children succeed.</summary>
public sealed class Sequence : Composite
{
    protected override NodeStatus Run() => ResumeWhile(NodeStatus.Success, Children);
}

/// <summary>Goes on while its children fail.</summary>
public sealed class Selector : Composite
{
    protected override NodeStatus Run() => ResumeWhile(NodeStatus.Failure, Children);
}

/// <summary>A selector that draws a new order for its children after each reset.</summary>
public sealed class RandomSelector : Composite
{
    private TreeNode[]? _order;
    private bool _shuffled;

    protected override NodeStatus Run()
    {
        _order ??= Children.ToArray();
        if (!_shuffled)
        {
            _shuffled = true;
            Rng.Shuffle(_order.AsSpan());
        }
        return ResumeWhile(NodeStatus.Failure, _order);
    }

    protected override void OnReset()
    {
        base.OnReset();
        _shuffled = false;
    }
}
