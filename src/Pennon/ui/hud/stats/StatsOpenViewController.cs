using R3;
using VornUi.Abstracts;
using VornUi.Interfaces;
using VornUi.Signals;

namespace Game.Ui.Stats;

/// <summary>Keeps the stats pop-up open for as long as its button is held.</summary>
public sealed class StatsOpenViewController(SignalBus signalBus, IWindowsController windowsController)
    : UiController<StatsOpenView>,
        IInitializable
{
    public void Initialize()
    {
        View.ButtonStats.Pressed.Subscribe(_ => signalBus.OpenWindow<StatsWindow>(EWindowLayer.Local)).AddTo(View);

        // Going back closes whatever is on top, and a release must close nothing but the stats.
        View.ButtonStats.Released.Where(_ => windowsController.Windows.FirstOrDefault() is StatsWindow)
            .Subscribe(_ => signalBus.BackWindow(EWindowLayer.Local))
            .AddTo(View);
    }
}
