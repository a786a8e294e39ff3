/*
 * Limits the player's steering by swapping the handler of the move view's stick, and later puts
 * the default back. Both tasks resolve the view while being constructed, so it must be available
 * from the container by then. The replacement handler is built around the one in use at that
 * moment.
 */
using Game.Ui.Input.Move;
using Game.Ui.Stick;
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Narrows what the stick reports, until the restriction is removed.</summary>
public sealed class RestrictMovementTask(RestrictMovementTask.MovementDirection direction, Container container)
    : ActionTask
{
    private readonly StickView _stickView = container.Resolve<MoveView>().Stick;

    /// <summary>
    /// A value is matched whole, not as bits: All is 9, the same number as Forward | Left, and
    /// Right | Left gives 12, which throws.
    /// </summary>
    public enum MovementDirection
    {
        /// <summary>The stick moves the player forward only.</summary>
        Forward = 1,
        Backward = 2,
        Right = 4,
        Left = 8,

        /// <summary>The stick does nothing.</summary>
        All = 9,
    }

    protected override void OnFirstRun()
    {
        switch (direction)
        {
            case MovementDirection.Forward:
                _stickView.SetStickHandler(new ForwardStickHandler(_stickView.StickHandler));
                break;
            case MovementDirection.All:
                _stickView.SetStickHandler(new EmptyStickHandler(_stickView.StickHandler));
                break;
            case MovementDirection.Backward or MovementDirection.Right or MovementDirection.Left:
                break;
            default:
                throw new ArgumentOutOfRangeException();
        }
    }
}

public sealed class RemoveRestrictMovementTask(Container container) : AInstantTask
{
    private readonly StickView _stickView = container.Resolve<MoveView>().Stick;

    protected override void Perform()
    {
        // The stick was fetched at construction and may be gone by the time this runs.
        if (!_stickView.IsDestroyed)
            _stickView.SetDefaultStick();
    }
}
