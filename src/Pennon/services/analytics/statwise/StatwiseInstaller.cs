using Game.Utils;
using Pennon.Engine.Storage;

namespace Libs.AnalyticsStatwise;

/// <summary>Binds the statistics service, and starts the object that it needs on a handset, if it needs one.</summary>
public sealed class StatwiseInstaller(Template? prefabIos = null, Template? prefabAndroid = null) : IInstaller
{
    public void InstallBindings(Container container)
    {
        if (PlatformUtils.IsIPhone())
            prefabIos?.Instantiate(container.Root);
        else if (PlatformUtils.IsAndroid())
            prefabAndroid?.Instantiate(container.Root);

        container.BindInstance<IEventReporter>(Runtime.Current.Events);
    }
}
