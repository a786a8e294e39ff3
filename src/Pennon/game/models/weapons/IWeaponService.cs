using Db.Weapons.Info;

namespace Game.Models.Weapon;

public interface IWeaponService
{
    /// <summary>The hero's melee record, or else its ranged one. It must be a <typeparamref name="T"/>.</summary>
    T? GetWeaponInfo<T>(GameEntity hero)
        where T : AWeaponInfo;
}
