namespace Pennon.Engine.Navigation;

/// <summary>
/// Where on the level ground at y = 0 the middle of a walker may be. It never changes and needs no runtime, so it
/// can be baked on any thread and kept for as long as its map.
/// </summary>
public sealed class NavigationMesh
{
    /// <summary>A hero's radius and a little more, as the mesh rounds corners by cutting them.</summary>
    public const float DefaultClearance = 0.32f;

    private NavigationMesh(TriangleMesh triangles)
    {
        Triangles = triangles;
        Corners = Corner.FindAll(triangles);
    }

    internal TriangleMesh Triangles { get; }

    internal Corner[] Corners { get; }

    public static NavigationMesh Bake(
        IEnumerable<Footprint> ground,
        IEnumerable<Footprint> obstacles,
        float clearance = DefaultClearance
    ) => new(new TriangleMesh(MeshBaker.Triangulate(ground, obstacles, clearance)));

    public bool Contains(Vector3 point) => Triangles.Nearest(Plan.Of(point))?.Point == Plan.Of(point);

    /// <summary>The nearest point of the mesh, or null when nothing is walkable.</summary>
    public Vector3? Nearest(Vector3 point) =>
        Triangles.Nearest(Plan.Of(point)) is { } spot ? Plan.ToWorld(spot.Point) : null;

    /// <summary>Whether both points are on the mesh and one can walk from the one to the other.</summary>
    public bool Connects(Vector3 from, Vector3 to) => FindPath(from, to) is not null;

    /// <summary>The shortest path between two points of the mesh, with both ends, or null when there is none.</summary>
    public IReadOnlyList<Vector3>? FindPath(Vector3 from, Vector3 to) => FindPath(from, to, new PathFinder(this));

    internal IReadOnlyList<Vector3>? FindPath(Vector3 from, Vector3 to, PathFinder finder)
    {
        var path = new List<Vector2>();
        return Contains(from) && finder.Find(Triangles.Nearest(Plan.Of(from))!.Value, Plan.Of(to), path)
            ? [.. path.Append(Plan.Of(from)).Reverse().Select(Plan.ToWorld)]
            : null;
    }
}
