/*
 * Looks up a hero's weapon by hero type, giving null when none is listed.
 */
using Db.Heroes;
using Db.Weapons.Info;

namespace Db.Weapons;

public interface IWeaponBase<out T>
    where T : AWeaponInfo
{
    T? GetWeaponInfo(EHeroType heroType);
}

public interface IMeleeWeaponBase : IWeaponBase<MeleeWeaponInfo>;

public interface IRangeWeaponBase : IWeaponBase<RangeWeaponInfo>;
