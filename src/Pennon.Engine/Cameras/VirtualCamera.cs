namespace Pennon.Engine.Cameras;

/// <summary>One way of framing a subject. A <see cref="CameraBrain"/> lets it place the real camera.</summary>
public abstract class VirtualCamera : Component
{
    private readonly CameraList _cameras = Runtime.Current.Cameras;

    /// <summary>The subject's body.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The point on the subject that the camera swings round.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Called before the first placing, with the camera as the last virtual camera left it.</summary>
    internal abstract void TakeOver(Transform camera, Vector3 pivot);

    internal abstract void Place(Transform camera, Transform subject, Vector3 pivot);

    protected override void OnEnable() => _cameras.Virtual.Add(this);

    protected override void OnDisable() => _cameras.Virtual.Remove(this);
}
