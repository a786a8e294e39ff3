/*
 * Copies the stick's position into the input context each frame, as a vector on the ground plane.
 */
using Game.Ui.Input.Move;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Input.Systems;

/// <summary>Reads the stick. While moving is blocked, the last value stays.</summary>
[InstallClient(ExecutionPriority.Normal, 100, "Move", TieBreak = -1)]
public sealed class PlayerInputSystem(InputContext input, IMoveController moveController)
    : IInitializeSystem,
        IExecuteSystem
{
    public void Initialize()
    {
        // PlayerMoveSystem reads the move value without checking that it exists, so it is set from
        // the start.
        input.SetMoveVelocity(Vector3.Zero);
        input.SetRotateVelocity(Vector3.Zero);
    }

    public void Execute()
    {
        if (input.isBlockMove)
            return;

        var stick = moveController.Velocity;
        // A stick at (0.5, 1) becomes (0.5, 0, 1).
        input.ReplaceMoveVelocity(new Vector3(stick.X, 0f, stick.Y));
    }
}
