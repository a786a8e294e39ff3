/*
 * Lets plain bound objects such as MainBootstrap draw GUI: the component GuiRenderer gets the
 * engine's call, and its injected manager runs GuiRender on each bound renderable, sorted by
 * execution order.
 */
namespace InjectionUtil;

public interface IGuiRenderable
{
    void GuiRender();
}

public sealed class GuiRenderableManager(
    IReadOnlyList<IGuiRenderable> renderables,
    IReadOnlyList<ExecutionOrder> orders
) : PassManager<IGuiRenderable>(renderables, orders)
{
    public void OnGui() => Run(static renderable => renderable.GuiRender());
}

/// <summary>Brings the engine's GUI pass to what a context binds.</summary>
public sealed class GuiRenderer : Component, IGuiDrawable
{
    [Inject]
    private readonly GuiRenderableManager _renderableManager = null!;

    public void DrawGui() => _renderableManager.OnGui();
}
