/*
 * Carries a point from pixels through world space into a rectangle's own coordinates, or back,
 * starting each way from a depth of zero and dropping the depth that comes out.
 */
using Pennon.Engine.Cameras;

namespace Pennon.Engine.Canvases;

/// <summary>Converts between pixels and a rectangle's own coordinates, through its canvas's camera.</summary>
public static class ScreenPoints
{
    public static Vector2 ScreenToLocal(this RectTransform rectangle, Vector2 screenPoint, SceneCamera camera) =>
        Flatten(rectangle.InverseTransformPoint(camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f))));

    public static Vector2 LocalToScreen(this RectTransform rectangle, Vector2 localPoint, SceneCamera camera) =>
        Flatten(camera.WorldToScreenPoint(rectangle.TransformPoint(new Vector3(localPoint, 0f))));

    private static Vector2 Flatten(Vector3 point) => new(point.X, point.Y);
}
