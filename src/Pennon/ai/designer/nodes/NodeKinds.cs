/*
 * Sorts nodes by the children they can hold: none for actions, a list for composites, one slot for
 * decorators and the root. Connecting and disconnecting change the parent's own store before
 * child.Parent is set, because that setter throws if ContainsChild disagrees.
 */
namespace BehaviourTreeDesigner.Tasks;

public abstract class AActionScriptable : ATaskScriptable
{
    /// <summary>
    /// Empty instead of the base's null, so callers can enumerate it without a check.
    /// </summary>
    public override IReadOnlyList<ATaskScriptable?> Children => [];
}

public abstract class ACompositeScriptable : ATaskScriptable
{
    private readonly List<ATaskScriptable> _children = [];

    public override IReadOnlyList<ATaskScriptable?> Children => _children;

    public override int ChildCount => _children.Count;

    public override bool CanConnectChild => true;

    public override void ConnectChild(ATaskScriptable child)
    {
        _children.Add(child);
        child.Parent = this;
    }

    public override void DisconnectChild(ATaskScriptable child)
    {
        if (!_children.Remove(child))
            throw NotAChild(child);
        child.Parent = null;
    }

    public override bool ContainsChild(ATaskScriptable child) => _children.Contains(child);

    /// <summary>
    /// CompareTo gives 1 even for a node against itself, where Sort expects 0, hence the test
    /// first. Nodes at X 30, 10 and 20 end up as 10, 20, 30.
    /// </summary>
    public void SortChildren() => _children.Sort((left, right) => left == right ? 0 : left.CompareTo(right));
}

public abstract class ASingleChildScriptable : ATaskScriptable
{
    private ATaskScriptable? _child;

    /// <summary>The one slot, filled or not.</summary>
    public override IReadOnlyList<ATaskScriptable?> Children => [_child];

    /// <summary>
    /// Children has one entry even when the slot is empty, so loops must go by this count to avoid
    /// a null.
    /// </summary>
    public override int ChildCount => _child is null ? 0 : 1;

    public override bool CanConnectChild => _child is null;

    public override void ConnectChild(ATaskScriptable child)
    {
        if (_child is not null)
            throw new InvalidOperationException($"{this} already has a connected child, cannot connect {child}");
        _child = child;
        child.Parent = this;
    }

    public override void DisconnectChild(ATaskScriptable child)
    {
        // Also throws when the slot is empty and a node is passed.
        if (_child != child)
            throw NotAChild(child);
        _child = null;
        child.Parent = null;
    }

    public override bool ContainsChild(ATaskScriptable child) => _child == child;
}

public abstract class ADecoratorBaseScriptable : ASingleChildScriptable;

/// <summary>
/// The false keeps the root out of GetAllTasks, yet Deserialize still finds the class by its name.
/// </summary>
[Task("root", false)]
public sealed class RootScriptable : ASingleChildScriptable
{
    private const string NoParent = "The Root node cannot have a parent connection";

    /// <summary>
    /// The null ends the walk in Ancestors at the root.
    /// </summary>
    public override ATaskScriptable? Parent
    {
        get => null;
        set => throw new InvalidOperationException(NoParent);
    }

    public override void Unparent() => throw new InvalidOperationException(NoParent);
}

/// <summary>Stands in for an element whose name has no node class.</summary>
[Task("Null")]
public sealed class NullScriptable : AActionScriptable;
