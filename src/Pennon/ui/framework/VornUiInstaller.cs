/*
 * Binds a windows controller, its window state and the window signals, passing the same layer to
 * the controller and the signals.
 */
using VornUi.Signals;

namespace VornUi;

/// <summary>Gives a context one layer of windows.</summary>
public sealed class VornUiInstaller(EWindowLayer windowLayer) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.BindLayerController<WindowsController>(windowLayer);
        container.Bind<WindowState>().AsSingle();
        container.BindUiSignals(windowLayer);
    }
}
