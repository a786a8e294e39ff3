/*
 * Builds a behaviour tree by keeping a stack of open parents, with the tree's root at the bottom.
 * Attach puts each new node under the parent on top; Open then pushes the node, and End pops it. A
 * builder makes one tree, which exists from the start and grows with each call.
 */
namespace Pennon.Engine.BehaviourTrees;

/// <summary>Builds a tree from the top down: a parent takes the nodes that follow it, up to its <see cref="End"/>.</summary>
public sealed class BehaviourTreeBuilder
{
    private readonly BehaviourTree _tree;
    private readonly Stack<ParentNode> _open = [];

    public BehaviourTreeBuilder(string name = "")
    {
        _tree = new BehaviourTree(name);
        // The root does not go through Attach, so it gets its tree here.
        _tree.Root.Tree = _tree;
        _open.Push(_tree.Root);
    }

    public BehaviourTreeBuilder Add(LeafTask task) => Add(task.GetType().Name, task);

    public BehaviourTreeBuilder Add(string name, LeafTask task)
    {
        Attach(name, task);
        return this;
    }

    public BehaviourTreeBuilder Do(string name, Func<NodeStatus> update) => Add(name, new CallbackAction(update));

    public BehaviourTreeBuilder Condition(string name, Func<bool> holds) => Add(name, new CallbackCondition(holds));

    public BehaviourTreeBuilder Open(string name, ParentNode parent)
    {
        // Attached before it is pushed, or the parent would become its own child.
        Attach(name, parent);
        _open.Push(parent);
        return this;
    }

    public BehaviourTreeBuilder Sequence(string name) => Open(name, new Sequence());

    public BehaviourTreeBuilder Selector(string name) => Open(name, new Selector());

    public BehaviourTreeBuilder RandomSelector(string name) => Open(name, new RandomSelector());

    public BehaviourTreeBuilder Branch(string name) => Open(name, new PassThrough());

    public BehaviourTreeBuilder Inverter(string name) => Open(name, new Inverter());

    public BehaviourTreeBuilder ReturnSuccess(string name) => Open(name, new FixedAnswer(NodeStatus.Success));

    public BehaviourTreeBuilder ReturnFailure(string name) => Open(name, new FixedAnswer(NodeStatus.Failure));

    public BehaviourTreeBuilder End()
    {
        // The last entry is the root, which must stay for later nodes to have a parent.
        if (_open.Count == 1)
            throw new InvalidOperationException("[BehaviourTreeBuilder] No parent is open");
        _open.Pop();
        return this;
    }

    /// <summary>
    /// Gives the same tree at each call, so nodes added later still join it.
    /// </summary>
    public BehaviourTree Build() => _tree;

    /// <summary>
    /// The name is set before Add, because a decorator that already has a child names both nodes in
    /// its exception. The root is such a decorator, so a second node at the top level throws.
    /// </summary>
    private void Attach(string name, TreeNode node)
    {
        node.Name = name;
        node.Tree = _tree;
        _open.Peek().Add(node);
    }
}
