using Db.Heroes;
using Db.Heroes.Weapons;

namespace Db.Weapons.Info;

public abstract class AWeaponInfo
{
    public EHeroType HeroType;
    public float AttackDistance;

    /// <summary>The attack angle, as a bound on the dot product of the attacker's forward and the way to the target.</summary>
    public float AttackDotRange;
    public float ReloadTimeS;

    public abstract EAttackType AttackType { get; }
}

public sealed class MeleeWeaponInfo : AWeaponInfo
{
    public override EAttackType AttackType => EAttackType.Melee;
}

public sealed class RangeWeaponInfo : AWeaponInfo
{
    public EProjectileType ProjectileType;

    public override EAttackType AttackType => EAttackType.Range;
}
