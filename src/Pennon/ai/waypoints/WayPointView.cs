/*
 * A scene point chained to its neighbours; a null link ends the line.
 */
namespace Game.Ai.WayPoints.View;

public sealed class WayPointView : Component
{
    public WayPointView? next;
    public WayPointView? prev;

    public Vector3 Position => Transform.Position;
}
