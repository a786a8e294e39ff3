/*
 * Builds heroes, weapons, cameras, the crosshair and projectiles, and finds entities by uid or
 * owner. Every recipe starts from CreateWithUid, because entities refer to one another by uid and
 * not by reference. A weapon, for instance, belongs to a hero only through its owner component,
 * which GetWeapon searches. The recipes differ in what they leave out, so a caller may have to add
 * a position, a prefab or an owner itself.
 */
using Db;
using Db.Heroes;
using Db.Heroes.Weapons;
using Db.Weapons.Info;
using Ecs.Game.Components;
using Ecs.Utils;
using Pennon.Engine.Physics;
using VornUtils;

namespace Ecs.Extensions;

/// <summary>The recipes of the game's entities.</summary>
public static class GameExtensions
{
    /// <summary>Where a new hero waits, out of sight, for its first revival.</summary>
    private static readonly Vector3 Offstage = Vector3.Down * 100f;

    /// <summary>
    /// The hero starts with full health but dead and offstage, so a revival must bring it into
    /// play. It has no weapon yet: pass its uid to CreateWeapon, or RequireWeapon will throw. It is
    /// not marked as playing either, which the flag pick-ups demand.
    /// </summary>
    public static GameEntity CreateHero(
        this GameContext context,
        int index,
        HeroInfo heroInfo,
        ETeamType teamType,
        bool isPlayer
    )
    {
        var hero = context.CreateWithUid();
        hero.AddIndex(index);
        hero.AddSurfaceType(ESurfaceType.Ground);
        hero.AddKills(0);
        hero.AddDeaths(0);
        hero.AddSprite(heroInfo.Icon);
        hero.AddHeroType(heroInfo.Type);
        hero.AddHeroParameters(heroInfo.Parameters);
        // The controller type comes first in the prefab name and the kind of control second, so
        // each controller type needs a prefab for both.
        hero.AddPrefab(heroInfo.ControllerType + (isPlayer ? "PlayerController" : "AiController"));
        hero.AddLookDirection(Vector3.Forward);
        hero.AddGravityTime(0f);
        hero.AddGravityForce(0f);
        hero.AddPosition(Offstage);
        hero.AddRotation(Quaternion.Identity);
        hero.AddCollisionFlags(CollisionFlags.None);
        hero.AddHealth(heroInfo.Parameters.Health);
        hero.AddMaxHealth(heroInfo.Parameters.Health);
        hero.AddSpeed(heroInfo.Parameters.Speed);
        hero.AddTeam(teamType);
        hero.isPlayer = isPlayer;
        // Only an AI hero has the enemies component, empty at first. Code that reads it must not
        // expect it on the player.
        if (!isPlayer)
        {
            hero.isAi = true;
            hero.AddEnemies([]);
        }

        hero.isInstantiate = true;
        // Being dead keeps the new hero out of the group that may pick up flags.
        hero.isDead = true;
        return hero;
    }

    /// <summary>
    /// The attack comes from the caller and is not read from weaponInfo. The owner must be the uid
    /// of the hero, as GetWeapon looks for it there.
    /// </summary>
    public static GameEntity CreateWeapon(this GameContext context, Uid owner, AWeaponInfo weaponInfo, float attack)
    {
        var weapon = context.CreateWithUid();
        weapon.AddAttackType(weaponInfo.AttackType);
        weapon.AddWeapon(weaponInfo);
        weapon.AddAttack(attack);
        weapon.AddOwner(owner);
        return weapon;
    }

    public static GameEntity CreateCamera(this GameContext context)
    {
        var camera = context.CreateAtOrigin("Camera");
        camera.isCamera = true;
        camera.isInstantiate = true;
        return camera;
    }

    public static GameEntity CreateVirtualCamera(this GameContext context)
    {
        var camera = context.CreateAtOrigin("VirtualCamera");
        camera.isVirtualCamera = true;
        camera.isInstantiate = true;
        return camera;
    }

    /// <summary>
    /// Unlike the cameras, it gets no prefab and is not marked for instantiation.
    /// </summary>
    public static GameEntity CreateCrosshair(this GameContext context)
    {
        var crosshair = context.CreateWithUid();
        crosshair.isCrosshair = true;
        crosshair.AddCrosshairState(ECrosshairState.Idle);
        crosshair.AddPosition(Vector3.Zero);
        return crosshair;
    }

    /// <summary>
    /// Has neither position, prefab nor owner when it is returned, so the caller completes it.
    /// </summary>
    public static GameEntity CreateProjectile(this GameContext context, EProjectileType projectileType, float attack)
    {
        var projectile = context.CreateWithUid();
        projectile.AddProjectile(projectileType);
        projectile.AddAttack(attack);
        return projectile;
    }

    /// <summary>
    /// A carried flag names the hero as its owner too, so the hasWeapon test is what tells the
    /// weapon apart. The first match wins, and a hero who owns no weapon gives null.
    /// </summary>
    public static GameEntity? GetWeapon(this GameContext context, GameEntity hero)
    {
        foreach (var owned in context.GetEntitiesWithOwner(hero.uid.Value))
        {
            if (owned.hasWeapon)
                return owned;
        }

        return null;
    }

    /// <summary>The weapon of a hero, whom the rules always arm: a hero without one is a fault of the set-up.</summary>
    public static GameEntity RequireWeapon(this GameContext context, GameEntity hero) =>
        context.GetWeapon(hero) ?? throw new InvalidOperationException($"[GameExtensions] {hero} has no weapon");

    /// <summary>The entity with an identifier that the rules guarantee to exist.</summary>
    public static GameEntity Require(this GameContext context, Uid uid) =>
        context.GetEntityWithUid(uid) ?? throw new InvalidOperationException($"[GameExtensions] No entity with {uid}");

    /// <summary>
    /// The uid goes on first, so every recipe can hand it out as soon as this returns. UidGenerator
    /// passes over identifiers already in use, including reserved ones.
    /// </summary>
    internal static GameEntity CreateWithUid(this GameContext context)
    {
        var entity = context.CreateEntity();
        entity.AddUid(UidGenerator.Next());
        return entity;
    }

    private static GameEntity CreateAtOrigin(this GameContext context, string prefab)
    {
        var entity = context.CreateWithUid();
        entity.AddPrefab(prefab);
        entity.AddPosition(Vector3.Zero);
        entity.AddRotation(Quaternion.Identity);
        return entity;
    }
}
