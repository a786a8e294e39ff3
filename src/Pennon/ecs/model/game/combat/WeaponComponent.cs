/*
 * Gives a weapon entity its info, typed as the base so different kinds fit.
 */
using Db.Weapons.Info;

namespace Ecs.Game.Components.Weapon;

[Game]
public sealed class WeaponComponent : IComponent
{
    public AWeaponInfo Info = null!;
}
