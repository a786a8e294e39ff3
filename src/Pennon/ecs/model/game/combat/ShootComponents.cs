using Db.Heroes.Weapons;

namespace Ecs.Game.Components.Shoot;

[Game]
public sealed class ProjectileComponent : IComponent
{
    public EProjectileType Type;
}

/// <summary>Where a ranged hero's projectiles leave from.</summary>
[Game]
public sealed class ProjectileSpawnPointTransform : IComponent
{
    public Transform Value = null!;
}

/// <summary>What the camera looks at.</summary>
[Game]
public sealed class HeadTransformComponent : IComponent
{
    public Transform Value = null!;
}
