/*
 * Finds a hero's weapon by a linear search that the melee and range databases share, each
 * supplying only its own list.
 */
using Db.Heroes;
using Db.Weapons.Info;

namespace Db.Weapons.Impl;

public abstract class AWeaponsBase<T> : IWeaponBase<T>
    where T : AWeaponInfo
{
    protected abstract List<T> WeaponInfos { get; }

    /// <summary>
    /// The first match wins, so a second entry for the same hero is never returned.
    /// </summary>
    public T? GetWeaponInfo(EHeroType heroType)
    {
        foreach (var info in WeaponInfos)
        {
            if (info.HeroType == heroType)
                return info;
        }
        return null;
    }
}

public sealed class MeleeWeaponsBase(List<MeleeWeaponInfo> weaponInfos) : AWeaponsBase<MeleeWeaponInfo>, IMeleeWeaponBase
{
    protected override List<MeleeWeaponInfo> WeaponInfos => weaponInfos;
}

public sealed class RangeWeaponsBase(List<RangeWeaponInfo> weaponInfos) : AWeaponsBase<RangeWeaponInfo>, IRangeWeaponBase
{
    protected override List<RangeWeaponInfo> WeaponInfos => weaponInfos;
}
