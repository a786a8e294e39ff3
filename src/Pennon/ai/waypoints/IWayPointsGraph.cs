namespace Game.Ai.WayPoints;

/// <summary>The map's way lines. A place is on a line when one of the line's points lies within 1.5 of it.</summary>
public interface IWayPointsGraph
{
    Vector3 GetWayPointPosition(WayPoint point);

    /// <summary>
    /// Draws one of the lines that both places are on, a shorter one more often. Empty unless there are at least two
    /// to choose from. The list is shared: do not change it.
    /// </summary>
    List<WayPoint> GetWayPoints(Vector3 startPoint, Vector3 endPoint);

    bool GetClosestWayPoint(Vector3 position, out Vector3 point);

    bool GetClosestWayPointId(Vector3 position, out WayPoint point);
}
