namespace Ecs.Input.Components;

/// <summary>The stick, as (right, 0, forward), of length 1 at most.</summary>
[Input, Unique]
public struct MoveVelocityComponent : IComponent
{
    public Vector3 Value;
}

/// <summary>The drag of a frame on the touch pad, as (right, 0, down) in pixels.</summary>
[Input, Unique]
public struct RotateVelocityComponent : IComponent
{
    public Vector3 Value;
}

/// <summary>One press of the attack button.</summary>
[Input]
public sealed class PlayerAttackComponent : IComponent;

[Input, Unique]
public sealed class BlockMoveComponent : IComponent;

[Input, Unique]
public sealed class BlockRotateComponent : IComponent;

[Input]
public sealed class TouchScreenComponent : IComponent
{
    public Vector2 TouchPosition;
}
