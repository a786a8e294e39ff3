/*
 * Reads weapons.json into the melee, range and projectile databases, marking a bad value as a
 * fault on the node it came from. Projectiles are read first, because each range weapon is checked
 * against them. Both weapon kinds then go through ReadWeapon for the fields they share.
 */
using Db.Heroes;
using Db.Heroes.Weapons;
using Db.Heroes.Weapons.Impl;
using Db.Weapons.Info;
using Pennon.Engine.Content;

namespace Db.Weapons.Impl;

/// <summary>The databases in weapons.json.</summary>
public sealed record WeaponContent(IMeleeWeaponBase Melee, IRangeWeaponBase Range, IProjectileBase Projectiles)
{
    public const string File = "weapons.json";

    /// <param name="projectileTemplates">The names of the templates that a projectile can wear.</param>
    public static WeaponContent Load(ContentFolder content, IReadOnlyCollection<string> projectileTemplates) =>
        content.Read(
            File,
            root =>
            {
                var projectiles = ReadProjectiles(root["projectiles"], projectileTemplates);
                // A faulty projectile list cannot be relied on to hold the type a weapon names, so
                // null turns the cross-check off and spares the weapons misleading faults.
                var soundProjectiles = root["projectiles"].IsFaulty ? null : projectiles;
                return new WeaponContent(
                    new MeleeWeaponsBase(root["melee"].List(node => ReadWeapon(node, new MeleeWeaponInfo()))),
                    new RangeWeaponsBase(root["range"].List(node => ReadRangeWeapon(node, soundProjectiles))),
                    new ProjectileBaseScriptable(projectiles)
                );
            }
        );

    private static List<ProjectileParameters> ReadProjectiles(ContentNode list, IReadOnlyCollection<string> templates)
    {
        List<ProjectileParameters> projectiles = [];
        foreach (var node in list.Items())
        {
            var projectile = new ProjectileParameters
            {
                Type = node["type"].Enum<EProjectileType>(),
                Prefab = node["prefab"].Text(),
                MoveSpeed = node["moveSpeed"].Float(5f, 100f),
            };
            if (!templates.Contains(projectile.Prefab))
                node["prefab"].Fault($"expected one of {string.Join(", ", templates)}");
            // Runs before the projectile is added, so it is not compared with itself. For Arrow,
            // Bolt, Arrow the third node gets the fault.
            if (!list.IsFaulty && projectiles.Exists(other => other.Type == projectile.Type))
                node["type"].Fault($"{projectile.Type} is listed twice");
            projectiles.Add(projectile);
        }
        return projectiles;
    }

    private static RangeWeaponInfo ReadRangeWeapon(ContentNode node, List<ProjectileParameters>? projectiles)
    {
        var type = node["projectileType"].Enum<EProjectileType>();
        // A null list makes the expression null, which is not equal to false, so no fault is
        // raised. With only Arrow listed, a weapon naming Bolt is faulted.
        if (projectiles?.Exists(projectile => projectile.Type == type) == false)
            node["projectileType"].Fault($"{type} is not among the projectiles");
        return ReadWeapon(node, new RangeWeaponInfo { ProjectileType = type });
    }

    /// <summary>
    /// Fills in the instance it was given and returns that same one, so a ProjectileType set by the
    /// caller is kept.
    /// </summary>
    private static T ReadWeapon<T>(ContentNode node, T weapon)
        where T : AWeaponInfo
    {
        weapon.HeroType = node["heroType"].Enum<EHeroType>();
        weapon.AttackDistance = node["attackDistance"].Float(1f, 15f);
        // Taken as the cosine of an angle, 0.99 is about 8 degrees off forward and -1 is 180
        // degrees.
        weapon.AttackDotRange = node["attackDotRange"].Float(-1f, 0.99f);
        weapon.ReloadTimeS = node["reloadTimeS"].Float(0.1f, 10f);
        return weapon;
    }
}
