/*
 * Bounds points and other boxes, and carries a box through a transform without visiting its
 * points.
 */
namespace Pennon.Engine.Graphics;

/// <summary>The box, square to the axes, that holds something drawn.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public float Radius => Size.Length() / 2;

    public static Extent Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        // Starts from a point rather than the default box, which would pull the origin in.
        var extent = new Extent(points[0], points[0]);
        foreach (var point in points)
            extent = extent.With(point);
        return extent;
    }

    public Extent With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent With(Extent other) => With(other.Min).With(other.Max);

    public Extent Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var centre = Vector3.Transform(Centre, matrix);
        // Each row is where one local axis goes. Adding their absolute values, weighted by the
        // half size, gives the reach of the turned box: a cube with half size 1, turned 45 degrees
        // about y, reaches 0.71 + 0.71 = 1.41 in x.
        var reach =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return new Extent(centre - reach, centre + reach);
    }

    /// <summary>
    /// Clamping gives the nearest point of the box, so a point inside is at distance 0.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));
}
