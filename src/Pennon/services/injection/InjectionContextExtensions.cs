namespace InjectionUtil;

public static class InjectionContextExtensions
{
    /// <summary>Adds everything that the decorator binds to the container.</summary>
    public static void Run(this SceneDecoratorContext context, Container container)
    {
        context.Initialize(container);
        context.InstallSceneBindings();
        context.InstallInstallers();
        context.InstallLateInstallers();
    }
}
