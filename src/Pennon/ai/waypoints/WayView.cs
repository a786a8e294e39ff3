/*
 * Anchors one way line in the scene and draws it as spheres and segments. The walk follows next
 * from first, but each segment uses prev, so a missing back link shows as a gap.
 */
using Pennon.Engine.Graphics;

namespace Game.Ai.WayPoints.View;

/// <summary>A chain of points in a map's scene that bots may follow.</summary>
public sealed class WayView : Component, IGizmoDrawable
{
    private const float PointRadius = 0.2f;

    public Color color = Color.White;
    public WayPointView? first;
    public WayPointView? last;

    public void DrawGizmos()
    {
        Gizmos.Colour = color;
        for (var point = first; point is not null; point = point.next)
        {
            Gizmos.DrawSphere(point.Position, PointRadius);
            if (point.prev is not null)
                Gizmos.DrawLine(point.prev.Position, point.Position);
        }
    }
}
