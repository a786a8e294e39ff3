using Ecs.Interfaces;
using Ecs.Systems;
using Game.Models.GameSettings;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Input.Systems;

/// <summary>Turns a drag on the touch pad into a request to look that much further than the camera does.</summary>
[InstallClient(ExecutionPriority.Normal, 930, "Move")]
public sealed class PlayerLookInputSystem(
    InputContext input,
    GameContext game,
    ActionContext action,
    IGameSettingsService gameSettingsService,
    ITimeProvider timeProvider
) : EachEntitySystem<InputEntity>(input, InputMatcher.RotateVelocity)
{
    private const float SteepestPitch = 89f;

    protected override bool Filter(InputEntity entity) => entity.hasRotateVelocity;

    protected override void Handle(InputEntity entity)
    {
        if (game.cameraEntity is not { } camera || input.isBlockRotate)
            return;

        var drag = entity.rotateVelocity.Value;
        var degreesPerPixel = gameSettingsService.GameSettings.Sensitivity * timeProvider.DeltaTime;
        var angles = camera.rotation.Value.EulerAngles;
        angles.Y += drag.X * degreesPerPixel;

        // Tipped past the vertical by a flick, the rotation would read back as facing the other way.
        var pitch = Scalar.DeltaAngle(0f, angles.X) + drag.Z * degreesPerPixel;
        angles.X = Math.Clamp(pitch, -SteepestPitch, SteepestPitch);
        action.CreateEntity().AddPlayerLook(Quaternion.Euler(angles));
    }
}
