using Game.Ui.Loading;
using Pennon.Engine.Cameras;
using VornUi;

namespace Installers;

/// <summary>The canvas that lies over every scene, and the loading view on it.</summary>
public sealed class ProjectUiPrefabsInstaller(Template canvas, Template loadingView) : IInstaller
{
    private const int OverEveryScene = 3;

    public void InstallBindings(Container container)
    {
        var root = container.Instantiate(canvas);
        root.FindAll<SceneCamera>()[0].Depth = OverEveryScene;
        container.BindUiView<LoadingController, LoadingView>(loadingView, root.Transform);
    }
}
