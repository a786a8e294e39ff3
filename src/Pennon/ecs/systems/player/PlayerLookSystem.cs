using Db.Camera;
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Action.Systems;

/// <summary>Turns the view: hero and camera share the yaw, and the camera alone takes the pitch, within its range.</summary>
[InstallClient(ExecutionPriority.Normal, 940, "Move")]
public sealed class PlayerLookSystem(ActionContext action, GameContext game, ICameraBase cameraBase)
    : RequestSystem<ActionEntity>(action, ActionMatcher.PlayerLook)
{
    protected override void Handle(ActionEntity request)
    {
        if (game.playerEntity is not { isDead: false, isPlaying: true } player || game.cameraEntity is not { } camera)
            return;

        var look = request.playerLook.Rotation.EulerAngles;
        var pitch = ClampAngle(look.X, cameraBase.Settings.MinAngle, cameraBase.Settings.MaxAngle);
        player.ReplaceRotation(Quaternion.Euler(player.rotation.Value.EulerAngles with { Y = look.Y }));
        camera.ReplaceRotation(Quaternion.Euler(pitch, look.Y, camera.rotation.Value.EulerAngles.Z));
    }

    /// <summary>An angle outside the range goes to the bound that is nearer round the circle.</summary>
    private static float ClampAngle(float angle, float min, float max)
    {
        var toMin = Scalar.DeltaAngle(angle, min);
        var toMax = Scalar.DeltaAngle(angle, max);
        if (toMin <= 0f && toMax >= 0f)
            return angle;

        return MathF.Abs(toMin) < MathF.Abs(toMax) ? min : max;
    }
}
