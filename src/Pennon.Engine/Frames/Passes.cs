/*
 * Holds a call list for each pass of a frame and sorts components into them by the interfaces they
 * implement. Enter only queues a component; the next Start puts it on its lists and starts it, and
 * from then on each pass calls it until Leave. The lists log what a member throws and go on to the
 * next.
 */
namespace Pennon.Engine.Frames;

/// <summary>Who is called in each pass of a frame.</summary>
internal sealed class Passes
{
    private readonly CallList<Component> _unstarted = new();
    private readonly CallList<IFixedUpdatable> _fixed = new();
    private readonly CallList<IUpdatable> _update = new();
    private readonly CallList<IAnimated> _animated = new();
    private readonly CallList<ILateUpdatable> _late = new();
    private readonly CallList<IGuiDrawable> _gui = new();
    private readonly CallList<IGizmoDrawable> _gizmos = new();

    public FramePoint AfterFixedStep { get; } = new();
    public FramePoint AfterUpdate { get; } = new();
    public FramePoint BeforeLateUpdate { get; } = new();
    public FramePoint EndOfFrame { get; } = new();

    /// <summary>A component that has begun to run joins its passes at the next start pass.</summary>
    public void Enter(Component component) => _unstarted.Add(component);

    public void Leave(Component component)
    {
        // It may still be waiting for its start or be on the pass lists already, so both are
        // cleared; removing what is absent does nothing.
        _unstarted.Remove(component);
        SetMember(component, false);
    }

    public void Start() =>
        _unstarted.RunWhile(
            this,
            static (component, passes) =>
            {
                // Joins before it starts, so that if StartOnce makes the component leave, Leave
                // finds it on the lists and takes it off.
                passes.SetMember(component, true);
                component.StartOnce();
                // False drops it from the queue, so each Enter leads to one start pass at most.
                return false;
            }
        );

    public void FixedUpdate() => _fixed.Run(static member => member.FixedUpdate());

    public void Update() => _update.Run(static member => member.Update());

    public void Animate() => _animated.Run(static member => member.Animate());

    public void LateUpdate() => _late.Run(static member => member.LateUpdate());

    public void DrawGui() => _gui.Run(static member => member.DrawGui());

    public void DrawGizmos() => _gizmos.Run(static member => member.DrawGizmos());

    private void SetMember(Component component, bool isMember)
    {
        Set(_fixed);
        Set(_update);
        Set(_animated);
        Set(_late);
        Set(_gui);
        Set(_gizmos);

        void Set<T>(CallList<T> pass)
            where T : class
        {
            if (component is not T member)
                return;

            if (isMember)
                pass.Add(member);
            else
                pass.Remove(member);
        }
    }
}
