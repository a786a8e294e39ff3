/*
 * Steps back on the project window layer, where OpenLoadingWindowProcess opened its window, and
 * completes a frame later.
 */
using R3;
using VornUi.Signals;
using VornUtils.SceneLoadingProcessor;

namespace Game.SceneLoading.Processors;

/// <summary>Closes the loading window.</summary>
public sealed class ProjectWindowBack(SignalBus signalBus) : Process
{
    public override void Do(Action complete)
    {
        signalBus.BackWindow(EWindowLayer.Project);
        Observable.NextFrame().Subscribe(_ => complete());
    }
}
