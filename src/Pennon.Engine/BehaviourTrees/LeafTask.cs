namespace Pennon.Engine.BehaviourTrees;

/// <summary>A node without children. One that has finished stays started until it is reset.</summary>
public abstract class LeafTask : TreeNode
{
    private bool _initialised;
    private bool _started;
    private bool _owesExit;
    private bool _running;

    /// <summary>Runs once in the task's life, before its first start.</summary>
    protected virtual void OnFirstRun() { }

    /// <summary>Runs at the first update after each reset.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs once for each start: when the task finishes, or when its tree resets while it runs.</summary>
    protected virtual void OnExit() { }

    protected abstract NodeStatus OnUpdate();

    protected sealed override NodeStatus Run()
    {
        if (!_initialised)
        {
            _initialised = true;
            OnFirstRun();
        }
        if (!_started)
        {
            _started = true;
            _owesExit = true;
            OnStart();
        }

        var status = OnUpdate();
        if (status != NodeStatus.Continue)
        {
            End();
        }
        else if (!_running)
        {
            _running = true;
            Tree.Register(this);
        }
        return status;
    }

    protected sealed override void OnReset() => _started = false;

    internal void End()
    {
        if (_running)
        {
            _running = false;
            Tree.Unregister(this);
        }
        if (_owesExit)
        {
            _owesExit = false;
            OnExit();
        }
    }
}
