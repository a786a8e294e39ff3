/*
 * Marks the camera entities and holds an offset; both marks are Unique, so at most one entity
 * carries each at a time.
 */
namespace Ecs.Game.Components;

[Game, Unique]
public sealed class CameraComponent : IComponent
{
    public override string ToString() => "IsCamera";
}

[Game, Unique]
public sealed class VirtualCameraComponent : IComponent
{
    public override string ToString() => "IsVirtualCamera";
}

/// <summary>The camera's offset from its target.</summary>
[Game]
public sealed class OffsetComponent : IComponent
{
    public Vector3 Value;

    public override string ToString() => $"Offset: {Value}";
}
