namespace Pennon.Engine.BehaviourTrees;

/// <summary>A tree that starts afresh at the tick after its root has succeeded or failed.</summary>
public sealed class BehaviourTree
{
    private readonly List<LeafTask> _running = [];

    internal BehaviourTree(string name) => Name = name;

    public string Name { get; }

    public Decorator Root { get; } = new PassThrough { Name = "root" };

    /// <summary>How often the tree has been reset. A node that last ran in an earlier round starts afresh.</summary>
    internal int Round { get; private set; }

    public NodeStatus Tick()
    {
        var status = Root.Update();
        if (status != NodeStatus.Continue)
            Reset();
        return status;
    }

    /// <summary>Ends every running task and begins a new round.</summary>
    public void Reset()
    {
        while (_running.Count > 0)
            _running[0].End();
        Round++;
    }

    internal void Register(LeafTask task) => _running.Add(task);

    internal void Unregister(LeafTask task) => _running.Remove(task);
}
