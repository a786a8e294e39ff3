/*
 * Finds a hero's weapon record by its hero type, trying the melee base first. Null means neither
 * base has one, and a record of another type than T makes the cast throw.
 */
using Db.Weapons;
using Db.Weapons.Info;

namespace Game.Models.Weapon.Impl;

public sealed class WeaponService(IMeleeWeaponBase meleeWeaponBase, IRangeWeaponBase rangeWeaponBase) : IWeaponService
{
    public T? GetWeaponInfo<T>(GameEntity hero)
        where T : AWeaponInfo
    {
        var type = hero.heroType.Value;
        return (T?)(meleeWeaponBase.GetWeaponInfo(type) ?? (AWeaponInfo?)rangeWeaponBase.GetWeaponInfo(type));
    }
}
