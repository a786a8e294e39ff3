using Db;
using VornUtils;

namespace Ecs.Game.Components;

[Game]
public sealed class AttackTypeComponent : IComponent
{
    public EAttackType Value;

    public override string ToString() => $"AttackType: {Value}";
}

/// <summary>On a weapon, from the start of an attack to the end of its animation.</summary>
[Game, Event(EventKind.Added)]
public sealed class AttackingComponent : IComponent
{
    public override string ToString() => "IsAttacking";
}

/// <summary>Whom a hero aims at or a projectile homes on.</summary>
[Game, Event(EventKind.Added), Event(EventKind.Removed)]
public sealed class TargetComponent : IComponent
{
    public Uid Uid;

    public override string ToString() => $"Target: {(int)Uid}";
}

/// <summary>The point of a hero that projectiles and the crosshair aim at.</summary>
[Game]
public sealed class HitPointTransformComponent : IComponent
{
    public Transform Value = null!;

    public override string ToString() => $"HitPointTransform: {Value?.Object.Name}";
}

/// <summary>The squared distance from its owner at which a projectile without a target ends.</summary>
[Game]
public sealed class DistanceComponent : IComponent
{
    public float Value;

    public override string ToString() => $"Distance: {Value}";
}
