namespace Pennon.Engine.Cameras;

/// <summary>Lets the virtual camera that was enabled last place this object. It acts only when told to.</summary>
public sealed class CameraBrain : Component
{
    private readonly CameraList _cameras = Runtime.Current.Cameras;

    /// <summary>The virtual camera that placed the object in the last update.</summary>
    public VirtualCamera? Live { get; private set; }

    public void ManualUpdate()
    {
        if (_cameras.Virtual is not [.., { Follow: { } follow, LookAt: { } lookAt } newest])
            return;

        // A camera that failed to take over is not live, or it would go on to place without what it needs.
        if (newest != Live)
        {
            newest.TakeOver(Transform, lookAt.Position);
            Live = newest;
        }

        newest.Place(Transform, follow, lookAt.Position);
    }
}
