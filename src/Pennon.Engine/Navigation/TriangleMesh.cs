namespace Pennon.Engine.Navigation;

/// <summary>A point on the mesh, with the triangle that it lies in.</summary>
internal readonly record struct Spot(Vector2 Point, int Triangle);

/// <summary>A side of a triangle, which lies to its left. A wall has no triangle on its right.</summary>
internal readonly record struct Edge(Vector2 From, Vector2 To, int Neighbour)
{
    public bool IsWall => Neighbour < 0;

    public Vector2 Inward { get; } = Plan.LeftOf((To - From).Normalized);

    // Measured from the middle, so that the two triangles of an edge agree to the last bit on a point's side.
    private Vector2 Middle { get; } = (From + To) / 2;

    public float DepthOf(Vector2 point) => Vector2.Dot(point - Middle, Inward);

    public Vector2 NearestTo(Vector2 point) =>
        Vector2.Lerp(From, To, Scalar.Clamp01(Vector2.Dot(point - From, To - From) / (To - From).LengthSquared()));
}

/// <summary>The walkable triangles and how they join: finds points on them and walks straight lines across.</summary>
internal sealed class TriangleMesh
{
    public const int AnyIsland = -1;

    /// <summary>How far inside a wall a point is put, so that rounding cannot leave it outside.</summary>
    private const float Margin = 0.001f;
    private const int MaxSlides = 3;

    private readonly Edge[] _edges;
    private readonly int[] _islands;
    private readonly TriangleGrid _grid;

    public TriangleMesh(Vector2[] vertices)
    {
        Vector2 After(int i) => vertices[i % 3 == 2 ? i - 2 : i + 1];

        var owners = new Dictionary<(Vector2, Vector2), int>();
        for (var i = 0; i < vertices.Length; i++)
            owners[(vertices[i], After(i))] = i / 3;

        _edges =
        [
            .. vertices.Select((from, i) => new Edge(from, After(i), owners.GetValueOrDefault((After(i), from), -1))),
        ];
        Walls = [.. _edges.Select((edge, i) => (edge, i / 3)).Where(wall => wall.edge.IsWall)];
        _islands = FindIslands();
        _grid = new TriangleGrid(vertices);
    }

    public (Edge Edge, int Triangle)[] Walls { get; }

    public int IslandOf(Spot spot) => _islands[spot.Triangle];

    /// <summary>The nearest spot of an island, or null when the mesh is empty.</summary>
    public Spot? Nearest(Vector2 point, int island = AnyIsland)
    {
        foreach (var triangle in _grid.Around(point))
        {
            if (Contains(triangle, point) && (island == AnyIsland || island == _islands[triangle]))
                return new Spot(point, triangle);
        }

        Spot? nearest = null;
        var least = float.MaxValue;
        foreach (var (wall, triangle) in Walls)
        {
            var onWall = wall.NearestTo(point);
            var distance = Vector2.DistanceSquared(onWall, point);
            if (distance < least && (island == AnyIsland || island == _islands[triangle]))
                (nearest, least) = (new Spot(onWall, triangle), distance);
        }

        return nearest is { } spot ? MoveInside(spot) : null;
    }

    public bool Sees(Spot from, Vector2 to) => Walk(ref from, to, out _);

    /// <summary>Moves a spot straight towards a point. Stopped by a wall, it answers false and gives its normal.</summary>
    public bool Walk(ref Spot spot, Vector2 to, out Vector2 wallNormal)
    {
        var (from, triangle) = spot;
        wallNormal = Vector2.Zero;

        // A straight line crosses no triangle twice.
        for (var crossed = 0; crossed < _islands.Length; crossed++)
        {
            var exit = FindExit(triangle, from, to, out var share);
            if (exit < 0)
            {
                spot = new Spot(to, triangle);
                return true;
            }

            if (_edges[exit].IsWall)
            {
                spot = new Spot(_edges[exit].NearestTo(Vector2.Lerp(from, to, share)), triangle);
                wallNormal = _edges[exit].Inward;
                return false;
            }

            triangle = _edges[exit].Neighbour;
        }

        return false;
    }

    /// <summary>Where a step ends that slides along the walls in its way.</summary>
    public Spot Slide(Spot spot, Vector2 step)
    {
        var to = spot.Point + step;
        for (var slide = 0; slide < MaxSlides && !Walk(ref spot, to, out var normal); slide++)
            to += normal * (Vector2.Dot(spot.Point - to, normal) + Margin);
        return spot;
    }

    /// <summary>Takes a spot a hair's breadth off the sides of its triangle.</summary>
    public Spot MoveInside(Spot spot)
    {
        var first = spot.Triangle * 3;
        var middle = (_edges[first].From + _edges[first + 1].From + _edges[first + 2].From) / 3;
        return spot with { Point = spot.Point + Plan.Limit(middle - spot.Point, Margin) };
    }

    private int FindExit(int triangle, Vector2 from, Vector2 to, out float share)
    {
        var exit = -1;
        share = float.MaxValue;
        for (var i = triangle * 3; i < triangle * 3 + 3; i++)
        {
            ref readonly var edge = ref _edges[i];
            var end = edge.DepthOf(to);
            if (end >= 0)
                continue;
            var start = MathF.Max(edge.DepthOf(from), 0);
            if (start / (start - end) is var crossing && crossing < share)
                (exit, share) = (i, crossing);
        }

        return exit;
    }

    private bool Contains(int triangle, Vector2 point) =>
        _edges[triangle * 3].DepthOf(point) >= 0
        && _edges[triangle * 3 + 1].DepthOf(point) >= 0
        && _edges[triangle * 3 + 2].DepthOf(point) >= 0;

    private int[] FindIslands()
    {
        var islands = Enumerable.Repeat(AnyIsland, _edges.Length / 3).ToArray();
        var open = new Stack<int>();
        for (var seed = 0; seed < islands.Length; seed++)
        {
            open.Push(seed);
            while (open.TryPop(out var triangle))
            {
                if (triangle < 0 || islands[triangle] != AnyIsland)
                    continue;
                islands[triangle] = seed;
                for (var side = 0; side < 3; side++)
                    open.Push(_edges[triangle * 3 + side].Neighbour);
            }
        }

        return islands;
    }
}
