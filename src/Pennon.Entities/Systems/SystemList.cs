namespace Pennon.Entities;

/// <summary>Runs each pass over its members in the order in which they were added. Lists can be nested.</summary>
public class SystemList : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<IInitializeSystem> _initialize = [];
    private readonly List<IExecuteSystem> _execute = [];
    private readonly List<ICleanupSystem> _cleanup = [];
    private readonly List<ITearDownSystem> _tearDown = [];

    /// <summary>The members of the execute pass, in order.</summary>
    public IReadOnlyList<IExecuteSystem> ExecuteSystems => _execute;

    public virtual SystemList Add(ISystem system)
    {
        if (system is IInitializeSystem initialize)
            _initialize.Add(initialize);
        if (system is IExecuteSystem execute)
            _execute.Add(execute);
        if (system is ICleanupSystem cleanup)
            _cleanup.Add(cleanup);
        if (system is ITearDownSystem tearDown)
            _tearDown.Add(tearDown);
        return this;
    }

    public virtual void Initialize() => _initialize.ForEach(static system => system.Initialize());

    public virtual void Execute() => _execute.ForEach(static system => system.Execute());

    public virtual void Cleanup() => _cleanup.ForEach(static system => system.Cleanup());

    public virtual void TearDown() => _tearDown.ForEach(static system => system.TearDown());

    public void ActivateReactiveSystems() => ForEachReactive(static system => system.Activate());

    public void DeactivateReactiveSystems() => ForEachReactive(static system => system.Deactivate());

    private void ForEachReactive(Action<IReactiveSystem> action)
    {
        foreach (var system in _execute)
        {
            if (system is IReactiveSystem reactive)
                action(reactive);
            else if (system is SystemList nested)
                nested.ForEachReactive(action);
        }
    }
}
