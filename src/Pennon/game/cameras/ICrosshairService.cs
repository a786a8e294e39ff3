namespace Game.Models.Crosshair;

public interface ICrosshairService
{
    /// <summary>Where on the canvas a point of the world is seen; the middle while there is no camera.</summary>
    Vector2 GetCrosshairScreenPosition(Vector3 worldPosition);
}
