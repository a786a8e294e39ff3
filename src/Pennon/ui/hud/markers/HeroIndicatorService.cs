/*
 * Projects a world position through the player's camera to the screen, then through the interface
 * camera to a point on the canvas. It also tells whether the target is in front and whether a
 * marker's rect fits on the canvas there. HeroIndicatorPositionSystem uses both answers to place
 * and hide markers.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Models.Camera;
using Game.Models.Canvas;
using Pennon.Engine.Cameras;

namespace Game.Services.HeroIndicator.Impl;

public sealed class HeroIndicatorService(
    IUiCameraHolder uiCameraHolder,
    IPlayerCameraHolder playerCameraHolder,
    ICanvasHolder canvasHolder
) : IHeroIndicatorService
{
    /// <summary>A cone of about 41 degrees round the view direction counts as in front.</summary>
    private const float FrontCosine = 0.75f;

    private SceneCamera? _playerCamera;

    public static Rect GetScreenRect() => new(Vector2.Zero, Screen.Size);

    /// <summary>Scales a point that is more than a screen away towards the screen's lower left corner.</summary>
    public static Vector2 NormalizeScreenPosition(Vector2 point)
    {
        var screens = Vector2.Abs(point) / Screen.Size;
        // One divisor for both axes keeps the point's direction from the corner. On a screen of
        // 1000 by 500, (2000, 500) is halved to (1000, 250); a point within one screen is divided
        // by 1 and stays.
        return point / MathF.Max(1f, MathF.Max(screens.X, screens.Y));
    }

    public ScreenPositionResult GetMarkerScreenPosition(Vector3 worldPosition)
    {
        if (!HasCamera())
            return new ScreenPositionResult(Vector2.Zero, IsTargetFront: true);

        var eye = _playerCamera.Transform.Position;
        var direction = (worldPosition - eye).Normalized;
        // Projects a point one unit from the eye on the same ray, which lands on the same pixel
        // however far away the target is.
        var point = NormalizeScreenPosition(_playerCamera.WorldToScreenPoint(eye + direction).AsVector2());
        var isInFront = Vector3.Dot(_playerCamera.Transform.Forward, direction) >= FrontCosine;
        if (!isInFront)
        {
            var centre = Screen.Size / 2f;
            // Moves the point to the opposite side of the centre, half a diagonal out. On 800 by
            // 600, (500, 300) becomes (-100, 300), beyond the left edge.
            point = centre + (centre - point).Normalized * centre.Length();
        }

        var onCanvas = uiCameraHolder.GetCamera().ScreenToWorldPoint(new Vector3(point, 0f));
        return new ScreenPositionResult(onCanvas.AsVector2(), isInFront);
    }

    public bool IsScreenOverlayPoint(Rect markerRect, Vector3 point)
    {
        var canvas = canvasHolder.GetRect();
        // Shrinks the canvas by the marker's extent round its pivot: a canvas from 0 to 800 and a
        // marker from -50 to 50 leave 50 to 750, ends excluded.
        var (min, max) = (canvas.Min - markerRect.Min, canvas.Max - markerRect.Max);
        return point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y;
    }

    /// <summary>
    /// Fetches the camera anew on each call, so a replaced or missing one is noticed. The attribute
    /// lets callers use the field without a null check after true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_playerCamera))]
    private bool HasCamera() => (_playerCamera = playerCameraHolder.GetCamera()) is not null;
}
