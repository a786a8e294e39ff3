using Pennon.Engine.Physics;

namespace Ecs.Game.Components;

[Game, HeroIndicator, Event(EventKind.Added, 50), Event(EventKind.Removed, 50)]
public sealed class PositionComponent : IComponent
{
    public Vector3 Value;

    public override string ToString() => $"Position: {Value}";
}

[Game, Event(EventKind.Added, 50)]
public sealed class RotationComponent : IComponent
{
    public Quaternion Value;

    public override string ToString() => $"Rotation: {Value}";
}

[Game]
public sealed class LookDirectionComponent : IComponent
{
    public Vector3 Value;

    public override string ToString() => $"LooDirection: {Value}";
}

/// <summary>This frame's displacement, not a speed.</summary>
[Game, Event(EventKind.Added, 100)]
public sealed class VelocityComponent : IComponent
{
    public Vector3 Value;

    public override string ToString() => $"Velocity: {Value}";
}

/// <summary>Units a second.</summary>
[Game, Event(EventKind.Added)]
public sealed class SpeedComponent : IComponent
{
    public float Value;

    public override string ToString() => $"Speed: {Value}";
}

[Game]
public sealed class CharacterGroundedComponent : IComponent
{
    public override string ToString() => "IsCharacterGrounded";
}

/// <summary>What the player's body touched in its last move.</summary>
[Game]
public sealed class CollisionFlagsComponent : IComponent
{
    public CollisionFlags Value;

    public override string ToString() => $"CollisionFlags: {Value}";
}

/// <summary>Seconds since the fall began.</summary>
[Game]
public sealed class GravityTimeComponent : IComponent
{
    public float Value;

    public override string ToString() => $"GravityTime: {Value}";
}

/// <summary>The height on the fall curve in the last frame.</summary>
[Game]
public sealed class GravityForceComponent : IComponent
{
    public float Value;

    public override string ToString() => $"GravityForce: {Value}";
}

/// <summary>Present only during a jump.</summary>
[Game]
public sealed class JumpTimeComponent : IComponent
{
    public float Value;

    public override string ToString() => $"JumpTime: {Value}";
}
