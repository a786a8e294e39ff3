using Ecs.Interfaces;
using Game.Models.Camera;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Camera;

/// <summary>Moves the camera rig once the heroes have moved, and before anything is placed on screen by it.</summary>
[InstallClient(ExecutionPriority.Urgent, 0, "Camera")]
public sealed class CameraBrainUpdateSystem(IPlayerCameraHolder playerCameraHolder) : ILateSystem
{
    public void Late() => playerCameraHolder.Update();
}
