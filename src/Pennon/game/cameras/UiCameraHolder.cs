/*
 * Hands out the camera it was built with, so it is never empty.
 */
using Pennon.Engine.Cameras;

namespace Game.Models.Camera.Impl;

public sealed class UiCameraHolder(SceneCamera camera) : IUiCameraHolder
{
    public SceneCamera GetCamera() => camera;
}
