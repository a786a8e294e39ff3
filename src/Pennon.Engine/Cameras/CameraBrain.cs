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

        if (newest != Live)
        {
            Live = newest;
            newest.TakeOver(Transform, lookAt.Position);
        }

        newest.Place(Transform, follow, lookAt.Position);
    }
}
