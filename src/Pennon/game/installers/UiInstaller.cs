/*
 * Binds the loading window by its interfaces and its own class.
 */
using Game.Ui.Loading;

namespace Installers;

public sealed class UiInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<LoadingWindow>().AsInterfaces().AsSelf();
}
