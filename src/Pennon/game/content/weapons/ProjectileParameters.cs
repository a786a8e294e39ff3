namespace Db.Heroes.Weapons;

public enum EProjectileType
{
    None = 0,
    Arrow = 1,
    Bolt = 2,
}

public sealed class ProjectileParameters
{
    public EProjectileType Type;

    /// <summary>The name of the projectile's template.</summary>
    public required string Prefab;

    /// <summary>Units a second.</summary>
    public float MoveSpeed;
}
