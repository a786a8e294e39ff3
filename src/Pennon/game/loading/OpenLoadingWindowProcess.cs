using Game.Ui.Loading;
using R3;
using VornUi.Signals;
using VornUtils.SceneLoadingProcessor;

namespace Game.SceneLoading.Processors;

/// <summary>Takes a frame, so that the loading window is on screen before the work begins.</summary>
public sealed class OpenLoadingWindowProcess(SignalBus signalBus) : Process
{
    public override void Do(Action complete)
    {
        signalBus.OpenWindow<LoadingWindow>(EWindowLayer.Project);
        Observable.NextFrame().Subscribe(_ => complete());
    }
}
