/*
 * Blends from the pose that TakeOver records to an orbit around the pivot at a set pitch and
 * distance. Place advances the clock and derives the whole pose from that record, while the boom
 * shortens the arm before solids.
 */
namespace Pennon.Engine.Cameras;

/// <summary>Drifts up and away from wherever the camera was, and circles its subject slowly, looking down.</summary>
public sealed class OrbitCamera(int solidLayers) : VirtualCamera
{
    private readonly CameraBoom _boom = new(solidLayers);
    private float _elapsed;
    private Vector3 _startAngles;
    private Vector3 _startOffset;

    public required float Pitch { get; init; }

    public required float Distance { get; init; }

    public required float DegreesPerSecond { get; init; }

    /// <summary>How long the drift into the orbit takes.</summary>
    public required float BlendSeconds { get; init; }

    internal override void TakeOver(Transform camera, Vector3 pivot)
    {
        _elapsed = 0;
        _startAngles = camera.Rotation.EulerAngles;
        // Held in the camera's own axes, because Place turns the offset by the new rotation.
        _startOffset = Quaternion.Conjugate(camera.Rotation) * (camera.Position - pivot);
        _boom.Release();
    }

    internal override void Place(Transform camera, Transform subject, Vector3 pivot)
    {
        _elapsed += Clock.DeltaTime;
        var blend = Scalar.SmoothStep(_elapsed / BlendSeconds);

        var pitch = _startAngles.X + Scalar.DeltaAngle(_startAngles.X, Pitch) * blend;
        // The blend scales the turn as well, so circling starts from rest: at 10 degrees per
        // second, 2 seconds in with a blend of 0.5, the yaw has moved 10 degrees, not 20.
        camera.Rotation = Quaternion.Euler(pitch, _startAngles.Y + DegreesPerSecond * _elapsed * blend, 0);
        var offset = Vector3.Lerp(_startOffset, new Vector3(0, 0, -Distance), blend);
        camera.Position = _boom.Reach(pivot, pivot + camera.Rotation * offset);
    }
}
