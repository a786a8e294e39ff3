namespace Pennon.Engine.Cameras;

/// <summary>
/// Rides behind its subject, with the subject's yaw and whatever pitch the camera was last given. It frames by
/// position alone: look input builds on the camera's rotation, so any tilt or lag there would make the view creep.
/// </summary>
public sealed class FollowCamera(int solidLayers, float startPitch = 0) : VirtualCamera
{
    /// <summary>Less than the first boom keeps, so that the second starts clear of whatever stopped the first.</summary>
    private const float ShoulderClearance = 0.18f;

    /// <summary>Drawn in nearer than this, the camera stoops: it would otherwise look right over its subject.</summary>
    private const float StoopDistance = 2;

    /// <summary>The share of its headroom and of its offset to the side that a camera drawn right in keeps.</summary>
    private const float StoopedShare = 0.55f;

    private readonly CameraBoom _back = new(solidLayers);
    private readonly CameraBoom _shoulder = new(solidLayers, ShoulderClearance);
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
        _back.Release();
        _shoulder.Release();
    }

    internal override void Place(Transform camera, Quaternion facing, Vector3 pivot)
    {
        // Reading back our own pitch would add a rounding error in every frame.
        if (camera.Rotation != _left)
            _pitch = camera.Rotation.EulerAngles.X;

        camera.Rotation = Quaternion.Euler(_pitch, facing.EulerAngles.Y, 0);
        _left = camera.Rotation;

        // Back first and then aside: on one slanting boom, a wall at the shoulder would draw the camera right in.
        var anchor = pivot + Vector3.Up * Headroom;
        var behind = _back.Reach(anchor, pivot + _left * (Offset with { X = 0 }));

        var stoop = 1 - Vector3.Distance(anchor, behind) / StoopDistance;
        var aside = camera.Right * (Offset.X * Scalar.Lerp(1, StoopedShare, stoop));
        var drop = Scalar.Lerp(0, MathF.Max(behind.Y - pivot.Y - Headroom * StoopedShare, 0), stoop);
        camera.Position = _shoulder.Reach(behind, behind + aside + Vector3.Down * drop);
    }
}
