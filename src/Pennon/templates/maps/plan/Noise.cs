namespace Templates.Maps;

/// <summary>Variety from −1 to 1 that depends on the place alone, so a map is the same in every run.</summary>
public static class Noise
{
    private const float GrainsPerUnit = 64;

    /// <summary>Unrelated from one spot to the next, and from one <paramref name="draw"/> to the next.</summary>
    public static float Grain(Vector2 point, int draw = 0) =>
        Hash((int)(point.X * GrainsPerUnit) + draw * 7919, (int)(point.Y * GrainsPerUnit));

    /// <summary>Rises and falls about once a unit.</summary>
    public static float Smooth(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, along) = (Scalar.SmoothStep(point.X - x), Scalar.SmoothStep(point.Y - y));
        return float.Lerp(
            float.Lerp(Hash(x, y), Hash(x + 1, y), across),
            float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), across),
            along
        );
    }

    private static float Hash(int x, int y)
    {
        var hash = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ 0x5BD1E995;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return ((hash ^ (hash >> 15)) >> 8) / (float)(1 << 23) - 1;
    }
}
