/*
 * Records the player's rotation on the first run, then measures each reported rotation against it.
 * The listener is removed on exit.
 */
namespace Game.Tutorial.Tasks;

public enum ESwipeSide
{
    Right = 0,
    Left = 1,
    Any = 2,
}

/// <summary>Waits until a drag to one side has left the player facing well away from where the task began.</summary>
public sealed class PlayerRotateTask(GameContext game, InputContext input, ESwipeSide side)
    : AGoalTask,
        IRotationListener
{
    public const float THRESHOLD_Y = 45f;

    private Quaternion _startRotation;

    /// <summary>
    /// A negative X passes for Left and Any, a positive one for Right and Any, and zero for none.
    /// </summary>
    private bool IsDraggingToSide =>
        input.rotateVelocity.Value.X switch
        {
            < 0f => side != ESwipeSide.Right,
            > 0f => side != ESwipeSide.Left,
            _ => false,
        };

    /// <summary>
    /// The angle has no sign, so the side comes from the drag alone. Or-assignment keeps the goal
    /// reached if the player turns back.
    /// </summary>
    public void OnRotation(GameEntity entity, Quaternion value) =>
        Completed |= IsDraggingToSide && Quaternion.Angle(_startRotation, value) >= THRESHOLD_Y;

    protected override void OnFirstRun()
    {
        _startRotation = game.playerEntity!.rotation.Value;
        game.playerEntity.AddRotationListener(this);
    }

    protected override void OnExit() => game.playerEntity!.RemoveRotationListener(this);
}
