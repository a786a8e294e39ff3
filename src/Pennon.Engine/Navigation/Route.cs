namespace Pennon.Engine.Navigation;

/// <summary>An agent's way to its destination, kept true as the agent advances or is pushed aside.</summary>
internal sealed class Route
{
    /// <summary>This near a corner, an agent makes for the next point and slides round the wall.</summary>
    private const float CornerReach = 0.2f;

    /// <summary>The goal first, the next point last.</summary>
    private readonly List<Vector2> _points = new(64);
    private Vector2? _destination;
    private Vector2 _lastCorner;

    public bool IsPending { get; private set; }

    public bool Exists => _points.Count > 0;

    public Vector2 Goal => _points[0];

    public Vector2 Next => _points[^1];

    public void Clear()
    {
        _points.Clear();
        _destination = null;
        IsPending = false;
    }

    public void LeadTo(Vector2 destination)
    {
        IsPending |= destination != _destination;
        _destination = destination;
    }

    /// <summary>Has the way worked out afresh, after the agent was put elsewhere.</summary>
    public void Doubt() => IsPending = _destination is not null;

    public float LengthFrom(Vector2 place)
    {
        var length = 0f;
        for (var i = _points.Count - 1; i >= 0; place = _points[i--])
            length += Vector2.Distance(place, _points[i]);
        return length;
    }

    public void Follow(NavigationGround ground, Spot spot)
    {
        var mesh = ground.Mesh.Triangles;
        if (IsPending)
            Chart(ground, spot);
        else if (Exists && !IsNear(spot, _lastCorner) && !mesh.Sees(spot, Next))
            ground.PathFinder.Find(spot, Goal, _points);

        while (_points.Count > 1 && (IsNear(spot, Next) || mesh.Sees(spot, _points[^2])))
        {
            _lastCorner = Next;
            _points.RemoveAt(_points.Count - 1);
        }
    }

    private static bool IsNear(Spot spot, Vector2 corner) => Vector2.Distance(spot.Point, corner) < CornerReach;

    private void Chart(NavigationGround ground, Spot spot)
    {
        IsPending = false;
        var mesh = ground.Mesh.Triangles;
        var goal = _destination!.Value;

        // Most destinations are in plain view, and need no search for the nearest point that can be reached.
        if (!mesh.Sees(spot, goal))
            goal = (mesh.Nearest(goal, mesh.IslandOf(spot)) ?? spot).Point;
        ground.PathFinder.Find(spot, goal, _points);
    }
}
