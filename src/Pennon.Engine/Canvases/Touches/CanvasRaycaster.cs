/*
 * Walks a canvas's objects depth first and lists those that take touches at a point. Raycast turns
 * the pixel into one world point, which Collect carries unchanged down the tree.
 */
namespace Pennon.Engine.Canvases;

/// <summary>Finds what lies under a pointer on its canvas. Derive from it to filter that.</summary>
public class CanvasRaycaster : Component
{
    /// <summary>Adds the shown objects with an <see cref="IPointerTarget"/> under the pointer, top-most first.</summary>
    public virtual void Raycast(PointerEvent eventData, List<SceneObject> results) =>
        Collect(Transform, UiCanvas.Of(this).Camera.ScreenToWorldPoint(new Vector3(eventData.Position, 0f)), results);

    private static void Collect(Transform node, Vector3 point, List<SceneObject> results)
    {
        // Returning here leaves out the whole subtree, not just this object.
        if (!node.Object.ActiveSelf || node.Object.Find<CanvasGroup>() is { BlocksTouches: false })
            return;

        // The last child goes first and a parent after its children, so TouchScreen.Pick can take
        // the first result as the top-most.
        for (var i = node.ChildCount - 1; i >= 0; i--)
            Collect(node.GetChild(i), point, results);

        if (node is RectTransform rectangle && TakesTouches(node.Object) && Covers(rectangle, point))
            results.Add(node.Object);
    }

    private static bool TakesTouches(SceneObject candidate)
    {
        var components = candidate.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and IPointerTarget)
                return true;
        }
        return false;
    }

    private static bool Covers(RectTransform rectangle, Vector3 point)
    {
        var local = rectangle.InverseTransformPoint(point);
        // A rectangle scaled to zero on either axis covers nothing, whatever the inverse gave.
        return rectangle.Scale is { X: not 0f, Y: not 0f } && rectangle.Rect.Contains(new Vector2(local.X, local.Y));
    }
}
