using System.Runtime.CompilerServices;
using Pennon.Engine.Canvases;

namespace Pennon.Desktop.Interface.Fields;

/// <summary>Signed distances to polygons, which the shader cannot work out, from points about their centre.</summary>
internal static class Outlines
{
    public static Func<Vector2, float> Of(PolygonShape shape, Vector2 size)
    {
        var corners = Array.ConvertAll(shape.Corners, corner => (corner - Anchor.Centre) * size);
        return point => ToPolygon(point, corners);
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
