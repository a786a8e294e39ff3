/*
 * Fires a signal that carries the texts and a callback, then checks on each update the field that
 * the callback sets. Until the callback is invoked, the task goes on waiting.
 */
using Game.Tutorial.Signals;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Raises a pop-up, and waits until the player has dismissed it.</summary>
public sealed class ShowInfoPopupTask(SignalBus signalBus) : ActionTask
{
    private bool _completed;

    public required string Caption { get; init; }
    public required string Description { get; init; }

    protected override void OnFirstRun() =>
        signalBus.Fire(new SignalShowInfoPopup(Caption, Description, () => _completed = true));

    protected override NodeStatus OnUpdate() => _completed ? NodeStatus.Success : NodeStatus.Continue;
}
