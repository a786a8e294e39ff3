/*
 * Passes the engine's gizmo drawing on to bound renderables such as MainBootstrap: GizmoRenderer
 * calls its injected manager, whose PassManager base runs GizmoRender on each member in execution
 * order.
 */
namespace InjectionUtil;

public interface IGizmoRenderable
{
    void GizmoRender();
}

public sealed class GizmoRenderableManager(
    IReadOnlyList<IGizmoRenderable> renderables,
    IReadOnlyList<ExecutionOrder> orders
) : PassManager<IGizmoRenderable>(renderables, orders)
{
    public void OnDrawGizmos() => Run(static renderable => renderable.GizmoRender());
}

/// <summary>Brings the engine's gizmo pass to what a context binds.</summary>
public sealed class GizmoRenderer : Component, IGizmoDrawable
{
    [Inject]
    private readonly GizmoRenderableManager _renderableManager = null!;

    public void DrawGizmos() => _renderableManager.OnDrawGizmos();
}
