/*
 * Places a collider's convex shape in the world, so that Jitter's tree can find it by its box and
 * queries can measure, overlap or sweep against it. The pose is a copy, taken from the transform
 * only by FollowTransform; until the next call, every answer rests on the last copy. Distances and
 * sphere sweeps are worked out in the shape's own frame and their directions turned back, while
 * overlaps and other sweeps go to Jitter's narrow phase.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pennon.Engine.Physics;

/// <summary>A collider's shape as it lies in the world.</summary>
internal sealed class ColliderBody(Collider collider, Convex shape) : IDynamicTreeProxy, ISweepTestable
{
    private Quaternion _rotation = Quaternion.Identity;

    public Collider Collider => collider;

    public Vector3 Centre { get; private set; }

    /// <summary>The radius of a sphere that holds the shape however it is turned.</summary>
    public float Reach { get; } = shape.Extents.Length();

    /// <summary>The longer of the shape's two level sides.</summary>
    public float Width => 2 * MathF.Max(shape.Extents.X, shape.Extents.Z);

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox
    {
        get
        {
            // Each turned axis adds its absolute share to the half size: (2, 1, 1) turned a
            // quarter about Y becomes (1, 1, 2).
            var size = shape.Extents;
            var extents =
                Vector3.Abs(_rotation * Vector3.UnitX) * size.X
                + Vector3.Abs(_rotation * Vector3.UnitY) * size.Y
                + Vector3.Abs(_rotation * Vector3.UnitZ) * size.Z;
            return new JBoundingBox(Centre - extents, Centre + extents);
        }
    }

    private Convex Shape => shape;

    public void FollowTransform()
    {
        _rotation = collider.Transform.Rotation;
        Centre = collider.Transform.Position + _rotation * collider.Centre;
    }

    /// <summary>
    /// The mask holds one bit per layer, so layer 3 passes only if the mask contains 8.
    /// </summary>
    public bool Passes(int layerMask, Triggers triggers) =>
        (triggers == Triggers.Include || !collider.IsTrigger) && (layerMask & (1 << collider.Object.Layer)) != 0;

    /// <inheritdoc cref="Convex.DistanceTo"/>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        // The conjugate undoes a unit rotation. Turning keeps lengths, so only the direction needs
        // turning back.
        var distance = shape.DistanceTo(Quaternion.Conjugate(_rotation) * (point - Centre), out outward);
        outward = _rotation * outward;
        return distance;
    }

    public bool Overlaps(ColliderBody other) =>
        NarrowPhase.Overlap(shape, other.Shape, _rotation, other._rotation, Centre, other.Centre);

    public bool Sweep<T>(
        in T support,
        in JQuaternion orientation,
        in JVector position,
        in JVector sweep,
        out JVector pointA,
        out JVector pointB,
        out JVector normal,
        out float lambda
    )
        where T : ISupportMappable
    {
        // A sphere or point looks the same however it is turned, so this shortcut can ignore the
        // orientation.
        if (support is not Convex { SphereRadius: { } radius })
        {
            return NarrowPhase.Sweep(
                support,
                shape,
                orientation,
                _rotation,
                position,
                Centre,
                sweep,
                JVector.Zero,
                out pointA,
                out pointB,
                out normal,
                out lambda
            );
        }

        var inverse = Quaternion.Conjugate(_rotation);
        var (origin, direction) = ((Vector3)position, (Vector3)sweep);
        // Lambda counts in lengths of the sweep and is not capped at 1: a gap of 6 met head-on by
        // a sweep of 2 gives about 3.
        var isHit = shape.SweepSphere(
            inverse * (origin - Centre),
            inverse * direction,
            radius,
            out lambda,
            out var outward
        );
        // Outward leaves this body, so it is reversed to point from the sphere into it. Point A
        // lies on the sphere where it starts, point B where it touches.
        var into = _rotation * -outward;
        normal = into;
        pointA = origin + into * radius;
        pointB = origin + into * radius + direction * lambda;
        return isHit;
    }
}
