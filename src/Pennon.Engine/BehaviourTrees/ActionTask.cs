namespace Pennon.Engine.BehaviourTrees;

/// <summary>A task that does something. It succeeds at once unless it says otherwise.</summary>
public abstract class ActionTask : LeafTask
{
    protected override NodeStatus OnUpdate() => NodeStatus.Success;
}

/// <summary>An action made of callbacks.</summary>
public sealed class CallbackAction(Func<NodeStatus> update, Action? start = null, Action? exit = null) : ActionTask
{
    protected override void OnStart() => start?.Invoke();

    protected override NodeStatus OnUpdate() => update();

    protected override void OnExit() => exit?.Invoke();
}
