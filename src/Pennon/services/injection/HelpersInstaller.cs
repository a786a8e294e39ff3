namespace InjectionUtil.Installers;

/// <summary>Adds the GUI and gizmo passes to a context.</summary>
public sealed class HelpersInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<GuiRenderableManager>();
        container.BindOnNewObject<GuiRenderer>().NonLazy();
        container.Bind<GizmoRenderableManager>();
        container.BindOnNewObject<GizmoRenderer>().NonLazy();
    }
}
