namespace Pennon.Engine.Cameras;

/// <summary>
/// A view of the scene that fills the screen. Screen points are in pixels and viewport points run from 0 to 1,
/// both from the bottom left; their z is the distance in front of the camera, negative behind it.
/// </summary>
public sealed class SceneCamera : Component
{
    public const float NearClip = 0.1f;
    public const float FarClip = 300;

    private readonly CameraList _cameras = Runtime.Current.Cameras;

    public bool Orthographic { get; init; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A camera of greater depth is drawn over one of lesser.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (!IsRunning)
                return;
            _cameras.Remove(this);
            _cameras.Add(this);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (point - Transform.Position);
        var halfView = HalfViewAt(local.Z);
        var place = halfView.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / halfView;
        return new Vector3((place + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var place = (new Vector2(point.X, point.Y) * 2 - Vector2.One) * HalfViewAt(point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(place, point.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(Screen.Size, 1));

    /// <summary>The ray through a point of the view, from the near clipping plane on.</summary>
    public Ray ViewportPointToRay(Vector3 point)
    {
        var near = ViewportToWorldPoint(point with { Z = NearClip });
        var far = ViewportToWorldPoint(point with { Z = FarClip });
        return new Ray(near, (far - near).Normalized);
    }

    protected override void OnEnable() => _cameras.Add(this);

    protected override void OnDisable() => _cameras.Remove(this);

    private Vector2 HalfViewAt(float distance)
    {
        var height = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new Vector2(height * Screen.Size.X / Screen.Size.Y, height);
    }
}
