using Pennon.Engine.Canvases;

namespace Pennon.Desktop.Interface.Fields;

/// <summary>Signed distances to the shapes that the shader cannot work out, from points about their centre.</summary>
internal static class Outlines
{
    public static Func<Vector2, float> Of(Shape shape, Vector2 size)
    {
        if (shape is ArcShape arc)
            return point => ToArc(point, arc, MathF.Min(size.X, size.Y) / 2f);

        var corners = Array.ConvertAll(((PolygonShape)shape).Corners, corner => (corner - Anchor.Centre) * size);
        return point => ToPolygon(point, corners);
    }

    private static float ToArc(Vector2 point, ArcShape arc, float radius)
    {
        point.X = MathF.Abs(point.X);
        var halfSweep = arc.Sweep / 2f * Scalar.DegToRad;
        var hole = radius * (1f - arc.Thickness);
        var end = new Vector2(MathF.Sin(halfSweep), MathF.Cos(halfSweep));
        var toEnd = ToSegment(point, end * hole, end * radius);
        if (MathF.Atan2(point.X, point.Y) > halfSweep)
            return toEnd;

        var toRing = MathF.Max(point.Length() - radius, hole - point.Length());
        return halfSweep < MathF.PI ? MathF.Max(toRing, -toEnd) : toRing;
    }

    private static float ToPolygon(Vector2 point, Vector2[] corners)
    {
        var (least, isInside, from) = (float.MaxValue, false, corners[^1]);
        foreach (var to in corners)
        {
            least = MathF.Min(least, ToSegment(point, from, to));
            if (from.Y > point.Y != to.Y > point.Y)
                isInside ^= point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X);
            from = to;
        }
        return isInside ? -least : least;
    }

    private static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), float.Epsilon);
        return Vector2.Distance(point, from + along * Scalar.Clamp01(share));
    }
}
