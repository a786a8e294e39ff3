/*
 * The graph's data: a Node is a fixed point of a line that knows its neighbours by id and
 * distance, and a Path is a walked stretch that GetPath fills. Ids are places along the line, so a
 * neighbour is found through the line's list of nodes.
 */
using static System.FormattableString;

namespace Game.Ai.WayPoints.Impls;

public sealed partial class WayPointsGraph
{
    /// <summary>
    /// Compared by reference, which the path cache's keys and the end test of GetPath's walk rely
    /// on.
    /// </summary>
    public sealed class Node(int wayId, int id, Vector3 point, Connect? next, Connect? prev)
    {
        public int WayId => wayId;
        public int Id => id;
        public Vector3 Point => point;
        public Connect? Next => next;
        public Connect? Prev => prev;

        public WayPoint GetWayPoint() => new(wayId, id);

        /// <summary>
        /// Null for an id that is not adjacent: node 3 can answer only for 2 and 4.
        /// </summary>
        public Connect? GetConnection(int connectionId) =>
            next?.Id == connectionId ? next
            : prev?.Id == connectionId ? prev
            : null;

        public override string ToString() => Invariant($"{nameof(Id)}: {Id}, {nameof(Point)}: {Point}");
    }

    /// <summary>A neighbouring node and the distance to it.</summary>
    public sealed record Connect(int Id, float Weight)
    {
        public override string ToString() => Invariant($"{nameof(Id)}: {Id}, {nameof(Weight)}: {Weight}");
    }

    /// <summary>A stretch of one line and its length.</summary>
    public sealed class Path
    {
        public readonly List<WayPoint> WayPoints = [];
        public float Weight;

        public override string ToString() =>
            Invariant($"{nameof(WayPoints)}: {WayPoints.Count}, {nameof(Weight)}: {Weight}");
    }
}
