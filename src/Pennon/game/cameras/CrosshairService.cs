/*
 * Maps a world point to the canvas in two steps, through the player's camera to the screen and
 * through the interface camera back.
 */
using Game.Models.Camera;

namespace Game.Models.Crosshair.Impl;

public sealed class CrosshairService(IUiCameraHolder uiCameraHolder, IPlayerCameraHolder playerCameraHolder)
    : ICrosshairService
{
    public Vector2 GetCrosshairScreenPosition(Vector3 worldPosition)
    {
        if (playerCameraHolder.GetCamera() is not { } camera)
            return Vector2.Zero;

        // Drops the depth measured from the player's camera, which means nothing to the interface
        // camera.
        var onScreen = camera.WorldToScreenPoint(worldPosition) with { Z = 0 };
        return uiCameraHolder.GetCamera().ScreenToWorldPoint(onScreen).AsVector2();
    }
}
