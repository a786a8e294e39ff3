namespace Pennon.Engine.Navigation;

/// <summary>Geometry on the ground as seen from above: a plan's x is the world's x, and its y the world's z.</summary>
internal static class Plan
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static Vector3 ToWorld(Vector2 point) => new(point.X, 0, point.Y);

    public static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 Limit(Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
}
