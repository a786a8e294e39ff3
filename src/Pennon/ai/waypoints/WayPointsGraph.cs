/*
 * Answers questions about the map's way lines, which are read from the scene views once, at
 * construction. GetWayPoints gathers the lines that pass near both places and draws one at random,
 * weighted by the lengths that GetPath supplies. The closest-point queries run the same Nearest
 * scan over the lines. The candidate list is a buffer reused by each call, so calls must not
 * overlap.
 */
using Game.Ai.WayPoints.View;
using VornUtils.RandomProvider;

namespace Game.Ai.WayPoints.Impls;

public sealed partial class WayPointsGraph(IRandomProvider randomProvider, IReadOnlyList<WayView> ways)
    : IWayPointsGraph
{
    /// <summary>
    /// The square of 1.5, to be compared with squared distances.
    /// </summary>
    public const float SQR_MIN_NODE_DISTANCE = 2.25f;
    private const float MinTotalWeight = 0.00001f;

    /// <summary>
    /// The outer index is the WayId and the inner one the PointId, so neither list may be
    /// reordered.
    /// </summary>
    private readonly List<List<Node>> _ways = [.. ways.Select(ReadWay)];

    // Bots ask at every tick, so each stretch of a line is made once and then shared.
    private readonly Dictionary<(Node Start, Node End), Path> _paths = [];
    private readonly List<(Node Start, Node End)> _candidates = [];
    private readonly List<WayPoint> _noWayPoints = [];

    /// <summary>
    /// Indexes directly, so WayPoint.Empty with its -1 throws.
    /// </summary>
    public Vector3 GetWayPointPosition(WayPoint point) => _ways[point.WayId][point.PointId].Point;

    public List<WayPoint> GetWayPoints(Vector3 startPoint, Vector3 endPoint)
    {
        _candidates.Clear();
        foreach (var way in _ways)
        {
            if (Nearest(way, startPoint) is { } start && Nearest(way, endPoint) is { } end)
                _candidates.Add((start, end));
        }

        // A line's chance is the share of the total length that the others have, which for a lone line is none.
        if (_candidates.Count < 2)
            return _noWayPoints;

        var total = 0f;
        foreach (var candidate in _candidates)
            total += GetPath(candidate).Weight;
        // Keeps the division below from a zero total, as when both places have the same nearest
        // node on each line.
        if (total <= MinTotalWeight)
            return _noWayPoints;

        // The shares add up to the count less one, hence the range. Lengths 10 and 30 give shares
        // 0.75 and 0.25, so a draw of 0.5 takes the first and 0.8 the second.
        var draw = randomProvider.Range(0f, _candidates.Count - 1);
        var sum = 0f;
        foreach (var candidate in _candidates)
        {
            var path = GetPath(candidate);
            sum += 1 - path.Weight / total;
            if (draw < sum)
                return path.WayPoints;
        }
        // Reached when the draw is not below the final sum, through rounding or a draw at the
        // upper bound.
        return _noWayPoints;
    }

    public bool GetClosestWayPoint(Vector3 position, out Vector3 point)
    {
        var node = Nearest(position);
        point = node?.Point ?? Vector3.Zero;
        return node is not null;
    }

    public bool GetClosestWayPointId(Vector3 position, out WayPoint point)
    {
        var node = Nearest(position);
        point = node?.GetWayPoint() ?? WayPoint.Empty;
        return node is not null;
    }

    private static List<Node> ReadWay(WayView way, int wayId)
    {
        List<Node> nodes = [];
        // The chain must end in null. An unset first gives an empty line, which is kept so that
        // later lines hold their WayId.
        for (var view = way.first; view is not null; view = view.next)
        {
            var id = nodes.Count;
            // Ids follow the next links, so prev must mirror them: its link is labelled id - 1
            // whatever view it points to.
            nodes.Add(new Node(wayId, id, view.Position, Link(view, view.next, id + 1), Link(view, view.prev, id - 1)));
        }
        return nodes;

        static Connect? Link(WayPointView from, WayPointView? to, int id) =>
            to is null ? null : new Connect(id, Vector3.Distance(from.Position, to.Position));
    }

    private Node? Nearest(Vector3 position)
    {
        Node? nearest = null;
        // Carried from line to line, so a later line wins only with a node at least as near.
        var reachSqr = SQR_MIN_NODE_DISTANCE;
        foreach (var way in _ways)
            nearest = Nearest(way, position, ref reachSqr) ?? nearest;
        return nearest;
    }

    private static Node? Nearest(List<Node> way, Vector3 position)
    {
        var reachSqr = SQR_MIN_NODE_DISTANCE;
        return Nearest(way, position, ref reachSqr);
    }

    /// <summary>The nearest node within reach, the later of equals. Narrows the reach to that node.</summary>
    private static Node? Nearest(List<Node> way, Vector3 position, ref float reachSqr)
    {
        Node? nearest = null;
        foreach (var node in way)
        {
            var distanceSqr = Vector3.DistanceSquared(node.Point, position);
            if (distanceSqr <= reachSqr)
                (nearest, reachSqr) = (node, distanceSqr);
        }
        return nearest;
    }

    private Path GetPath((Node Start, Node End) ends)
    {
        if (_paths.TryGetValue(ends, out var path))
            return path;

        var (node, end) = ends;
        // The end may lie before the start: from node 5 to node 2 the step is -1 and the walk uses
        // the Prev links.
        var step = end.Id >= node.Id ? 1 : -1;
        path = new Path();
        path.WayPoints.Add(node.GetWayPoint());
        // With one node as both ends the loop is skipped, leaving a single way point and a weight
        // of 0.
        while (node != end)
        {
            path.Weight += node.GetConnection(node.Id + step)!.Weight;
            node = _ways[node.WayId][node.Id + step];
            path.WayPoints.Add(node.GetWayPoint());
        }
        return _paths[ends] = path;
    }
}
