using System.Runtime.CompilerServices;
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
        var toEnd = MathF.Sqrt(SquaredToSegment(point, end * hole, end * radius));
        if (MathF.Atan2(point.X, point.Y) > halfSweep)
            return toEnd;

        var toRing = MathF.Max(point.Length() - radius, hole - point.Length());
        return halfSweep < MathF.PI ? MathF.Max(toRing, -toEnd) : toRing;
    }

    // Asked once for every texel, before the first picture: there is no time to warm up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float ToPolygon(Vector2 point, Vector2[] corners)
    {
        var (least, isInside, from) = (float.MaxValue, false, corners[^1]);
        foreach (var to in corners)
        {
            least = float.MinNative(least, SquaredToSegment(point, from, to));
            if (from.Y > point.Y != to.Y > point.Y)
                isInside ^= point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X);
            from = to;
        }
        return MathF.Sqrt(least) * (isInside ? -1f : 1f);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SquaredToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var (alongX, alongY, x, y) = (to.X - from.X, to.Y - from.Y, point.X - from.X, point.Y - from.Y);
        var share = (x * alongX + y * alongY) / (alongX * alongX + alongY * alongY + float.Epsilon);
        share = float.ClampNative(share, 0f, 1f);
        (x, y) = (x - alongX * share, y - alongY * share);
        return x * x + y * y;
    }
}
