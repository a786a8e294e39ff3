namespace Game.Services.HeroIndicator;

/// <param name="Value">A world point on the interface canvas.</param>
public readonly record struct ScreenPositionResult(Vector2 Value, bool IsTargetFront);

public interface IHeroIndicatorService
{
    ScreenPositionResult GetMarkerScreenPosition(Vector3 worldPosition);

    /// <summary>Whether a marker at the point would lie wholly on the canvas.</summary>
    bool IsScreenOverlayPoint(Rect markerRect, Vector3 point);
}
