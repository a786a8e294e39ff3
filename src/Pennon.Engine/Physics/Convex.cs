using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pennon.Engine.Physics;

/// <summary>
/// Every shape we collide, about its own origin: a box, widened by a level disc and then rounded by a sphere.
/// </summary>
internal readonly struct Convex(Vector3 halfSize, float disc, float rounding) : ISupportMappable
{
    private const float Touching = 0.0001f;

    public static Convex Point => default;

    /// <summary>None unless the shape is a sphere or a point.</summary>
    public float? SphereRadius => halfSize == Vector3.Zero && disc == 0 ? rounding : null;

    /// <summary>Half the size of the box that holds the shape.</summary>
    public Vector3 Extents => halfSize + new Vector3(disc, 0, disc) + new Vector3(rounding);

    public static Convex Box(Vector3 halfSize) => new(halfSize, 0, 0);

    public static Convex Sphere(float radius) => new(Vector3.Zero, 0, radius);

    public static Convex Cylinder(float radius, float height) => new(new Vector3(0, height / 2, 0), radius, 0);

    public static Convex Capsule(float radius, float height) =>
        new(new Vector3(0, MathF.Max(height / 2 - radius, 0), 0), 0, radius);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var farthest = Vector3.CopySign(halfSize, towards);
        if (disc > 0)
            farthest += Unit(towards with { Y = 0 }) * disc;
        if (rounding > 0)
            farthest += Unit(towards) * rounding;
        result = farthest;
    }

    /// <summary>How far a point is from the surface, negative inside, and the way out from there.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var level = point with { Y = 0 };
        var beyond = Vector3.Abs(point) - halfSize;
        if (disc > 0)
            beyond = new Vector3(level.Length() - disc, beyond.Y, float.MinValue);

        var outside = Vector3.Max(beyond, Vector3.Zero);
        var distance = outside.Length();
        if (distance > 0)
        {
            outward = outside / distance;
        }
        else
        {
            distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            outward =
                distance == beyond.X ? Vector3.UnitX
                : distance == beyond.Z ? Vector3.UnitZ
                : Vector3.UnitY;
        }

        if (disc > 0)
            outward = (level == Vector3.Zero ? Vector3.UnitX : Unit(level)) * outward.X + Vector3.UnitY * outward.Y;
        outward = Vector3.CopySign(outward, point);
        return distance - rounding;
    }

    /// <summary>
    /// How far a sphere travels before it touches. Nearly every cast is a sphere, and this takes a few steps where
    /// the general search takes dozens: each goes to the plane at the nearest point, which the shape lies behind.
    /// </summary>
    public bool SweepSphere(Vector3 origin, Vector3 direction, float radius, out float travelled, out Vector3 outward)
    {
        const int maxSteps = 32;
        travelled = 0;
        for (var step = 0; ; step++)
        {
            var gap = DistanceTo(origin + direction * travelled, out outward) - radius;
            if (gap < Touching)
                return true;

            var approach = -Vector3.Dot(direction, outward);
            if (approach <= 0 || step == maxSteps)
                return false;
            travelled += gap / approach;
        }
    }

    // The searches that ask for support points close in with directions far shorter than Normalized keeps.
    private static Vector3 Unit(Vector3 vector) => vector.Length() is > 0 and var length ? vector / length : vector;
}
