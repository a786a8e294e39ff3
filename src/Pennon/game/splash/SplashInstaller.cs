/*
 * Binds the splash manager so that it is created without being asked for.
 */
namespace Splash;

public sealed class SplashInstaller : IInstaller
{
    public void InstallBindings(Container container) =>
        container.Bind<SplashManager>().AsInterfaces().AsSelf().NonLazy();
}
