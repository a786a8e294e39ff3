namespace Pennon.Engine.Physics;

/// <summary>
/// An upright capsule with its feet at the object's position, which walks and falls as far as the solids let it.
/// It keeps no position of its own, so setting the transform teleports it.
/// </summary>
public sealed class CharacterMover : Collider
{
    /// <summary>A surface whose normal points up more than this is floor; down, ceiling; else it is a wall.</summary>
    private const float FloorSlope = 0.7f;

    /// <summary>A stride stays under one radius, shoves included, so the capsule's axis never enters a wall.</summary>
    private const float StrideInRadii = 0.4f;

    /// <summary>Whoever walks this squarely into another character stays face to face with it, and does not slip past.</summary>
    private const float HeadOnDegrees = 4f;

    private const float Tolerance = 0.0005f;
    private const int MaxRounds = 8;

    private readonly List<ColliderBody> _near = new(capacity: 32);
    private readonly float _radius;
    private readonly float _height;

    public CharacterMover(float radius, float height)
        : base(Convex.Capsule(radius, height))
    {
        _radius = radius;
        _height = MathF.Max(height, 2 * radius);
        Centre = Vector3.Up * (_height / 2);
        Moves = true;
    }

    /// <summary>How near a surface counts as touching it.</summary>
    public float SkinWidth { get; set; } = 0.01f;

    /// <summary>A shorter move is not made.</summary>
    public float MinMoveDistance { get; set; }

    /// <summary>Whether the last move ended on a floor.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves along the ground, sliding on walls, and then up or down, sliding on nothing.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsRunning)
            return CollisionFlags.None;
        if (motion.Length() < MinMoveDistance)
            motion = Vector3.Zero;

        var feet = Transform.Position;
        FindSolids(feet + Centre, _height + motion.Length());

        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Flat.Length() / (_radius * StrideInRadii)));
        for (var i = 0; i < strides; i++)
            feet = Stride(feet, motion.Flat / strides);
        feet = Rise(feet, motion.Y);
        Transform.Position = feet;

        var flags = Touches(feet);
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    private void FindSolids(Vector3 centre, float radius)
    {
        World.FindNear(centre, radius, _near);
        _near.Remove(Body);
        _near.RemoveAll(static body => body.Collider.IsTrigger);
    }

    private Vector3 Stride(Vector3 from, Vector3 stride)
    {
        var to = from + stride;
        var shove = PushOutOfWalls(to, moving: true) - to;
        if (Vector3.Dot(shove, stride) < 0 && Vector3.Angle(shove, -stride) < HeadOnDegrees)
            shove = -stride.Normalized * shove.Length();
        to += shove;

        // One put inside another, as by a revival on a taken spawn point, walks out and is not flung out:
        // a shove may turn a stride, never lengthen it, so who stands still is left for the other to leave.
        var step = to - from;
        if (step.Length() > stride.Length())
            to = from + step.Normalized * stride.Length();

        // Walls have the last word: another character may be overlapped for a moment, a wall never.
        for (var round = 0; round < MaxRounds; round++)
        {
            if (DepthInWalls(to) < Tolerance)
                return to;
            to = PushOutOfWalls(to, moving: false);
        }

        // A wedge too narrow to enter. Who was put inside one may still work their way out.
        return DepthInWalls(to) < MathF.Max(DepthInWalls(from), Tolerance) ? to : from;
    }

    private Vector3 PushOutOfWalls(Vector3 feet, bool moving)
    {
        foreach (var body in _near)
        {
            if (body.Collider.Moves == moving && Gap(body, feet, out var normal) is < 0 and var gap && IsWall(normal))
                feet -= normal.Flat * (gap / normal.Flat.LengthSquared());
        }

        return feet;
    }

    private float DepthInWalls(Vector3 feet)
    {
        var depth = 0f;
        foreach (var body in _near)
        {
            if (!body.Collider.Moves && Gap(body, feet, out var normal) is < 0 and var gap && IsWall(normal))
                depth = MathF.Max(depth, -gap);
        }

        return depth;
    }

    private Vector3 Rise(Vector3 feet, float rise)
    {
        // A convex solid lies wholly behind the plane at its nearest point, so stopping at that plane is safe.
        var (floor, ceiling) = (float.MinValue, float.MaxValue);
        foreach (var body in _near)
        {
            var gap = Gap(body, feet, out var normal);
            if (normal.Y > FloorSlope)
                floor = MathF.Max(floor, -gap / normal.Y);
            else if (normal.Y < -FloorSlope)
                ceiling = MathF.Min(ceiling, -gap / normal.Y);
        }

        return feet + Vector3.Up * MathF.Max(floor, MathF.Min(rise, ceiling));
    }

    private CollisionFlags Touches(Vector3 feet)
    {
        var flags = CollisionFlags.None;
        foreach (var body in _near)
        {
            if (Gap(body, feet, out var normal) > SkinWidth + Tolerance)
                continue;
            flags |=
                IsWall(normal) ? CollisionFlags.Sides
                : normal.Y > 0 ? CollisionFlags.Below
                : CollisionFlags.Above;
        }

        return flags;
    }

    /// <summary>The space between the capsule and a solid, negative where they overlap.</summary>
    private float Gap(ColliderBody body, Vector3 feet, out Vector3 normal)
    {
        // For a solid that stands upright, the point of the axis nearest to its middle is nearest to all of it.
        var y = Math.Clamp(body.Centre.Y - feet.Y, _radius, _height - _radius);
        return body.DistanceTo(feet + Vector3.Up * y, out normal) - _radius;
    }

    private static bool IsWall(Vector3 normal) => MathF.Abs(normal.Y) <= FloorSlope;
}
