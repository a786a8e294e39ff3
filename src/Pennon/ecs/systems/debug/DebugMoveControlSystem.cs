using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using Pennon.Engine.Devices;

namespace Ecs.Debug.Systems;

/// <summary>Adds W, A, S and D to what the stick gave earlier in the frame.</summary>
[InstallClient(ExecutionPriority.Normal, 110, "Debug"), DebugSystem]
public sealed class DebugMoveControlSystem(InputContext input) : IExecuteSystem
{
    public void Execute()
    {
        if (input.isBlockMove)
            return;

        var velocity = new Vector3(Axis(Key.D, Key.A), 0f, Axis(Key.W, Key.S));
        input.ReplaceMoveVelocity(velocity + input.moveVelocity.Value);
    }

    private static float Axis(Key more, Key less) =>
        (RawInput.IsHeld(more) ? 1f : 0f) - (RawInput.IsHeld(less) ? 1f : 0f);
}
