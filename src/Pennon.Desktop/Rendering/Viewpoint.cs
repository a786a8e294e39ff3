using Pennon.Engine.Cameras;

namespace Pennon.Desktop.Rendering;

/// <summary>Where a picture is taken from. The field of view is upright, in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView = 60)
{
    public float Near { get; init; } = 0.1f;
    public float Far { get; init; } = 400;

    public static Viewpoint LookingAt(Vector3 target, Vector3 from, float fieldOfView = 60) =>
        new(from, Quaternion.LookRotation(target - from), fieldOfView);

    /// <summary>The topmost camera that looks at the world, if any. The interface's camera is orthographic.</summary>
    public static Viewpoint? Of(CameraList cameras)
    {
        for (var index = cameras.All.Count - 1; index >= 0; index--)
        {
            if (cameras.All[index] is not { Orthographic: false, Transform: var place } camera)
                continue;

            var viewpoint = new Viewpoint(place.Position, place.Rotation, camera.FieldOfView);
            return viewpoint with { Near = SceneCamera.NearClip, Far = SceneCamera.FarClip };
        }
        return null;
    }

    /// <summary>From the world to the driver's clip space, whose depth runs from -1 to 1.</summary>
    internal Matrix4x4 ToScreen(float aspect)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Position, Rotation * Vector3.Forward, Rotation * Vector3.Up);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.DegToRad, aspect, Near, Far);
        return view * lens * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }
}
