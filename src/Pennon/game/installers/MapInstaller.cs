using Game.Ai.WayPoints.View;

namespace Installers;

/// <summary>Binds a map's way lines. Their order gives them their ids.</summary>
public sealed class MapInstaller(IReadOnlyList<WayView> ways) : IInstaller
{
    public void InstallBindings(Container container)
    {
        foreach (var way in ways)
            container.BindInstance(way);
    }
}
