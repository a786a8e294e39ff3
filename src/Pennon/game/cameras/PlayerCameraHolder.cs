/*
 * Keeps the player's camera, its brain and the projectile place, which are null until the setters
 * are called.
 */
using Pennon.Engine.Cameras;

namespace Game.Models.Camera.Impl;

public sealed class PlayerCameraHolder : IPlayerCameraHolder
{
    private SceneCamera? _camera;
    private CameraBrain? _brain;

    public Transform? GetProjectilePlace { get; private set; }

    public SceneCamera? GetCamera() => _camera;

    public void SetCamera(SceneCamera camera)
    {
        _camera = camera;
        // Looked up once here, so that Update need not search in every call.
        _brain = camera.Object.Find<CameraBrain>();
    }

    public void SetProjectilePlace(Transform projectilePlace) => GetProjectilePlace = projectilePlace;

    /// <summary>
    /// Needs SetCamera to have been called first, unlike Update, which does nothing without a
    /// brain.
    /// </summary>
    public Vector3 GetPlayerCameraDirection(Vector3 target) => target - _camera!.Transform.Position;

    public void Update() => _brain?.ManualUpdate();
}
