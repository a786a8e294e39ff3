/*
 * Base of the nodes in a designer tree: it holds position, GUID and the link to the parent, while
 * derived classes hold the children. Both sides of a connection must agree, so a parent first
 * changes its own children and then sets the child's Parent, whose setter checks ContainsChild.
 * The defaults here describe a node that takes no children.
 */
using System.Diagnostics.CodeAnalysis;
using System.Xml;

namespace BehaviourTreeDesigner.Tasks;

/// <summary>A node on the designer's canvas. Connections are made and undone from the parent's side.</summary>
[SuppressMessage("Design", "CA1036", Justification = "Nodes are ordered by their place but equal only to themselves.")]
public abstract class ATaskScriptable : IComparable
{
    public Vector2 editorPosition;
    public string GUID = "";

    private ATaskScriptable? _parent;

    public virtual IReadOnlyList<ATaskScriptable?>? Children => null;

    public virtual int ChildCount => 0;

    public virtual bool CanConnectChild => false;

    public virtual ATaskScriptable? Parent
    {
        get => _parent;
        set
        {
            // The parent must have let go of the child before the link is cleared, as
            // DisconnectChild does.
            if (value is null && _parent?.ContainsChild(this) == true)
                throw new InvalidOperationException(
                    $"Cannot set parent of {this} to null because {_parent} still contains it in its children"
                );
            // For a null value the comparison with false does not hold, so clearing the link
            // passes this check.
            if (value?.ContainsChild(this) == false)
                throw new InvalidOperationException(
                    $"{value} must contain {this} as a child before setting the child parent property"
                );
            _parent = value;
        }
    }

    /// <summary>Left to right.</summary>
    public virtual int CompareTo(object? other) =>
        other is ATaskScriptable node && editorPosition.X < node.editorPosition.X ? -1 : 1;

    public virtual void ConnectChild(ATaskScriptable child) { }

    public virtual void DisconnectChild(ATaskScriptable child) { }

    public virtual bool ContainsChild(ATaskScriptable child) => false;

    /// <summary>
    /// Goes through the parent so that its children change too; the parent's DisconnectChild then
    /// clears _parent. Without a parent it only logs a warning.
    /// </summary>
    public virtual void Unparent()
    {
        if (_parent is null)
            Log.Warning($"Attempted unparenting {this} while it has no parent");
        else
            _parent.DisconnectChild(this);
    }

    public virtual void Disconnect()
    {
        // Asks Parent and not the field, since the root overrides Parent with null and its
        // Unparent throws.
        if (Parent is not null)
            Unparent();
        // Each call shrinks the list, so counting down keeps the remaining indexes valid: three
        // children go as 2, 1, 0.
        for (var i = ChildCount - 1; i >= 0; i--)
            DisconnectChild(Children![i]!);
    }

    /// <summary>Writes the node's parameter, if it has one.</summary>
    public virtual void Serialize(XmlElement element) { }

    public virtual void Deserialize(XmlElement element) { }

    /// <summary>
    /// Nearest parent first, without the node itself; empty for a node that has no parent.
    /// </summary>
    public List<ATaskScriptable> Ancestors()
    {
        List<ATaskScriptable> ancestors = [];
        for (var node = Parent; node is not null; node = node.Parent)
            ancestors.Add(node);
        return ancestors;
    }

    public override string ToString() => $"{GUID} ({GetType().Name})";

    protected InvalidOperationException NotAChild(ATaskScriptable node) => new($"{node} is not a child of {this}");
}
