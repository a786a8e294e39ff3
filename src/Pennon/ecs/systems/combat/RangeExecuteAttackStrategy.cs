/*
 * Builds the projectile entity for one shot, with its type from the weapon and its speed and
 * prefab from that type's parameters. Whether the attacker has a target decides which components
 * are added, and so which system flies it: ProjectileMoveAtTargetSystem with a target,
 * ProjectileMoveNoTargetSystem without.
 */
using Db;
using Db.Heroes.Weapons;
using Db.Weapons.Info;
using Ecs.Extensions;
using Game.Models.Weapon.Projectile;

namespace Ecs.Action.Systems.Attack.Impls;

/// <summary>Looses a projectile. With a target it homes and always hits; without one it flies straight and never does.</summary>
public sealed class RangeExecuteAttackStrategy(
    GameContext game,
    IProjectileService projectileService,
    IProjectileBase projectileBase
) : IExecuteAttackStrategy
{
    public EAttackType AttackType => EAttackType.Range;

    public void Execute(GameEntity attacker, GameEntity weapon)
    {
        // The cast throws for a weapon whose info is not a RangeWeaponInfo.
        var type = ((RangeWeaponInfo)weapon.weapon.Info).ProjectileType;
        var parameters = projectileBase.GetParametersByProjectileType(type);
        var spawnPoint = attacker.projectileSpawnPointTransform.Value.Position;

        var projectile = game.CreateProjectile(type, weapon.attack.Value);
        projectile.AddSpeed(parameters.MoveSpeed);
        projectile.AddPrefab(parameters.Prefab);
        projectile.isInstantiate = true;
        projectile.AddPosition(spawnPoint);

        if (attacker.hasTarget)
        {
            // Fixed at launch: the shot keeps its target even if the attacker then picks another.
            projectile.AddTarget(attacker.target.Uid);
            projectile.AddRotation(
                projectileService.CalculateProjectileRotationByTarget(attacker, attacker.target.Uid)
            );
        }
        else
        {
            var (distanceSqr, rotation) = projectileService.CalculateProjectileRotationWithNoTarget(
                attacker,
                spawnPoint,
                out _
            );
            // Kept squared, as the flight compares it with a squared distance.
            projectile.AddDistance(distanceSqr);
            projectile.AddRotation(rotation);
        }

        // A straight shot measures its range from the owner, and a homing one names the owner as
        // the attacker in its damage.
        projectile.AddOwner(attacker.uid.Value);
    }
}
