using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Pennon.Engine.Navigation;

/// <summary>Cuts the ground that is clear of edges and obstacles into triangles.</summary>
internal static class MeshBaker
{
    /// <summary>Two segments round a right angle well enough, and every further one is a corner to search.</summary>
    private const int SegmentsPerQuadrant = 2;

    private static readonly PrecisionModel Millimetres = new(1000);
    private static readonly GeometryFactory Factory = new();

    /// <summary>The triangles' vertices, three at a time and anticlockwise.</summary>
    public static Vector2[] Triangulate(
        IEnumerable<Footprint> ground,
        IEnumerable<Footprint> obstacles,
        float clearance
    )
    {
        // Growing the ground a little first closes the hairline seams between slabs that were meant to touch.
        const float seam = 0.01f;
        var walkable = OverlayNG.Overlay(
            Grow(ground, seam).Buffer(-clearance - seam, SegmentsPerQuadrant),
            Grow(obstacles, clearance),
            NetTopologySuite.Operation.Overlay.SpatialFunction.Difference,
            Millimetres
        );

        var vertices = new List<Vector2>();
        foreach (var island in PolygonExtracter.GetPolygons(walkable).Where(island => !island.IsEmpty))
        {
            foreach (var triangle in new ConstrainedDelaunayTriangulator(island).GetTriangles())
            {
                var (a, b, c) = (triangle.GetCoordinate(0), triangle.GetCoordinate(1), triangle.GetCoordinate(2));
                vertices.AddRange([ToPlan(a), ToPlan(c), ToPlan(b)]);
            }
        }

        return [.. vertices];
    }

    private static Geometry Grow(IEnumerable<Footprint> footprints, float distance) =>
        Factory.CreateGeometryCollection([.. footprints.Select(ToPolygon)]).Buffer(distance, SegmentsPerQuadrant);

    private static Geometry ToPolygon(Footprint footprint) =>
        Factory.CreatePolygon([
            .. footprint.Outline.Append(footprint.Outline[0]).Select(point => new Coordinate(point.X, point.Y)),
        ]);

    private static Vector2 ToPlan(Coordinate point) => new((float)point.X, (float)point.Y);
}
