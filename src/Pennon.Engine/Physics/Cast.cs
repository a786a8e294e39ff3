namespace Pennon.Engine.Physics;

/// <summary>
/// Sends a ray or a shape through the colliders. A cast ignores those that it starts inside, so an eye does not
/// see its own head. The forms that fill a buffer keep the nearest hits, nearest first, and return their number.
/// </summary>
public static class Cast
{
    public static bool Ray(
        Ray ray,
        out CastHit hit,
        float distance,
        int layerMask = LayerTable.Everything,
        Triggers triggers = Triggers.Ignore
    ) => Nearest(new Sweep(Convex.Point, Quaternion.Identity, ray, distance, layerMask, triggers), out hit);

    public static int Ray(
        Ray ray,
        Span<CastHit> hits,
        float distance,
        int layerMask = LayerTable.Everything,
        Triggers triggers = Triggers.Ignore
    ) => Sphere(ray, 0, hits, distance, layerMask, triggers);

    public static bool Sphere(
        Ray ray,
        float radius,
        out CastHit hit,
        float distance,
        int layerMask = LayerTable.Everything,
        Triggers triggers = Triggers.Ignore
    ) => Nearest(new Sweep(Convex.Sphere(radius), Quaternion.Identity, ray, distance, layerMask, triggers), out hit);

    public static int Sphere(
        Ray ray,
        float radius,
        Span<CastHit> hits,
        float distance,
        int layerMask = LayerTable.Everything,
        Triggers triggers = Triggers.Ignore
    ) =>
        Runtime.Current.Physics.Cast(
            new Sweep(Convex.Sphere(radius), Quaternion.Identity, ray, distance, layerMask, triggers),
            hits
        );

    public static bool Box(
        Ray ray,
        Vector3 halfSize,
        Quaternion rotation,
        out CastHit hit,
        float distance,
        int layerMask = LayerTable.Everything,
        Triggers triggers = Triggers.Ignore
    ) => Nearest(new Sweep(Convex.Box(halfSize), rotation, ray, distance, layerMask, triggers), out hit);

    private static bool Nearest(in Sweep sweep, out CastHit hit)
    {
        hit = default;
        return Runtime.Current.Physics.Cast(sweep, new Span<CastHit>(ref hit)) > 0;
    }
}

internal readonly record struct Sweep(
    Convex Shape,
    Quaternion Rotation,
    Ray Ray,
    float Distance,
    int LayerMask,
    Triggers Triggers
);
