/*
 * Asks over the signal bus, on the first run, for TWindow to open in the local layer.
 */
using Pennon.Engine.BehaviourTrees;
using VornUi.Interfaces;
using VornUi.Signals;

namespace Game.Tutorial.Tasks;

public sealed class OpenWindowTask<TWindow>(SignalBus signalBus) : ActionTask
    where TWindow : IWindow
{
    protected override void OnFirstRun() => signalBus.OpenWindow<TWindow>(EWindowLayer.Local);
}
