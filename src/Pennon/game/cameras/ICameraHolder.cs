using Pennon.Engine.Cameras;

namespace Game.Models.Camera;

public interface ICameraHolder
{
    SceneCamera? GetCamera();
}

/// <summary>Empty until the camera's view links, in the first frame of a match.</summary>
public interface IPlayerCameraHolder : ICameraHolder
{
    Transform? GetProjectilePlace { get; }

    void SetCamera(SceneCamera camera);

    void SetProjectilePlace(Transform projectilePlace);

    /// <summary>From the camera to the target, not normalised.</summary>
    Vector3 GetPlayerCameraDirection(Vector3 target);

    /// <summary>Lets the virtual cameras place the camera. Nothing else moves it.</summary>
    void Update();
}

public interface IUiCameraHolder : ICameraHolder
{
    new SceneCamera GetCamera();

    SceneCamera ICameraHolder.GetCamera() => GetCamera();
}
