namespace Pennon.Engine.Injection;

/// <summary>Has no container of its own: it adds its bindings to another context's.</summary>
public sealed class SceneDecoratorContext : Component
{
    private Container _container = null!;

    /// <summary>Objects of the scene, each bound under its own type.</summary>
    public IReadOnlyList<Component> SceneBindings { get; init; } = [];

    public IReadOnlyList<IInstaller> Installers { get; init; } = [];
    public IReadOnlyList<IInstaller> LateInstallers { get; init; } = [];

    public void Initialize(Container container) => _container = container;

    public void InstallSceneBindings()
    {
        foreach (var component in SceneBindings)
            _container.Bind(component.GetType()).FromInstance(component);
    }

    public void InstallInstallers() => Install(Installers);

    public void InstallLateInstallers() => Install(LateInstallers);

    private void Install(IReadOnlyList<IInstaller> installers)
    {
        foreach (var installer in installers)
            _container.Install(installer);
    }
}
