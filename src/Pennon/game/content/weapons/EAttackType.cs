/*
 * Names the two attack kinds that the AWeaponInfo subclasses report.
 */
namespace Db;

public enum EAttackType
{
    Melee = 0,
    Range = 1,
}
