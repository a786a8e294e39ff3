/*
 * Registers the camera and the projectile place with the holder when linked, then copies the
 * camera's pose to the entity late in each frame.
 */
using Game.Models.Camera;
using Pennon.Engine.Cameras;

namespace Ecs.Views.Linkable.Impl.Camera;

/// <summary>The player's camera. Its entity follows it, except in a frame in which the entity turned it.</summary>
public sealed class CameraView(SceneCamera camera, Transform projectilePlace) : ObjectView, ILateUpdatable
{
    [Inject]
    private readonly IPlayerCameraHolder _cameraHolder = null!;

    private bool _isRotate;

    public override void Link(IEntity entity, IContext context)
    {
        _cameraHolder.SetCamera(camera);
        _cameraHolder.SetProjectilePlace(projectilePlace);
        base.Link(entity, context);
        ((GameEntity)entity).ReplaceLookDirection(Transform.Forward);
    }

    public override void OnRotation(GameEntity entity, Quaternion value)
    {
        // Tells the coming LateUpdate that the entity led this time, so the copy is left out.
        _isRotate = true;
        base.OnRotation(entity, value);
    }

    void ILateUpdatable.LateUpdate()
    {
        if (Entity is null)
            return;

        if (!_isRotate)
        {
            Entity.rotation.Value = Transform.Rotation;
            Entity.lookDirection.Value = Transform.Forward;
        }

        // Cleared after each check, so one turn of the entity holds back only one copy.
        _isRotate = false;
    }
}
