namespace Pennon.Engine.Navigation;

/// <summary>
/// A* from corner to corner, which gives the truly shortest path: a search from triangle to triangle only comes
/// near it, and an agent that asks again at every step would waver between two routes.
/// </summary>
internal sealed class PathFinder(NavigationMesh mesh)
{
    private const int Start = -1;
    private const int Unvisited = -2;

    private readonly PriorityQueue<(int Corner, int From, float Travelled), float> _open = new(mesh.Corners.Length * 4);
    private readonly int[] _cameFrom = new int[mesh.Corners.Length];

    /// <summary>The shortest way yet to each corner by way of another. A longer one is not worth queueing.</summary>
    private readonly float[] _shortest = new float[mesh.Corners.Length];

    /// <summary>Fills the path with its turning points as a stack: the goal first, and the next point last.</summary>
    public bool Find(Spot start, Vector2 goal, List<Vector2> path)
    {
        path.Clear();
        path.Add(goal);
        if (mesh.Triangles.Sees(start, goal))
            return true;

        var corners = mesh.Corners;
        _open.Clear();
        Array.Fill(_cameFrom, Unvisited);
        Array.Fill(_shortest, float.MaxValue);
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].IsTangent(start.Point))
                Open(i, Start, Vector2.Distance(start.Point, corners[i].Spot.Point), goal);
        }

        while (_open.TryDequeue(out var leg, out _))
        {
            // Whether the start sees a corner is dear to know, so it is asked only of those that come up.
            var corner = corners[leg.Corner];
            if (
                _cameFrom[leg.Corner] != Unvisited
                || (leg.From == Start && !mesh.Triangles.Sees(start, corner.Spot.Point))
            )
                continue;

            _cameFrom[leg.Corner] = leg.From;
            if (mesh.Triangles.Sees(corner.Spot, goal))
            {
                for (var i = leg.Corner; i != Start; i = _cameFrom[i])
                    path.Add(corners[i].Spot.Point);
                return true;
            }

            foreach (var (next, distance) in corner.Links)
            {
                var travelled = leg.Travelled + distance;
                if (_cameFrom[next] != Unvisited || travelled >= _shortest[next])
                    continue;
                _shortest[next] = travelled;
                Open(next, leg.Corner, travelled, goal);
            }
        }

        return false;
    }

    private void Open(int corner, int from, float travelled, Vector2 goal) =>
        _open.Enqueue((corner, from, travelled), travelled + Vector2.Distance(mesh.Corners[corner].Spot.Point, goal));
}
