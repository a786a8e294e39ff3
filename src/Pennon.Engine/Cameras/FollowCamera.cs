namespace Pennon.Engine.Cameras;

/// <summary>
/// Rides behind its subject, with the subject's yaw and whatever pitch the camera was last given. It frames by
/// position alone: look input builds on the camera's rotation, so any tilt or lag there would make the view creep.
/// </summary>
public sealed class FollowCamera(CameraBoom boom, float startPitch = 0) : VirtualCamera
{
    private float _pitch = startPitch;
    private Quaternion _left;

    /// <summary>Where the camera rides, from the pivot, along the camera's own axes.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>How far above the pivot the boom is fixed: a camera drawn right in passes over the head.</summary>
    public required float Headroom { get; init; }

    internal override void TakeOver(Transform camera, Vector3 pivot)
    {
        // Another virtual camera's pitch is not one that the player chose.
        _left = camera.Rotation;
        boom.Release();
    }

    internal override void Place(Transform camera, Quaternion facing, Vector3 pivot)
    {
        // Reading back our own pitch would add a rounding error in every frame.
        if (camera.Rotation != _left)
            _pitch = camera.Rotation.EulerAngles.X;

        camera.Rotation = Quaternion.Euler(_pitch, facing.EulerAngles.Y, 0);
        _left = camera.Rotation;
        camera.Position = boom.Reach(pivot + Vector3.Up * Headroom, pivot + _left * Offset);
    }
}
