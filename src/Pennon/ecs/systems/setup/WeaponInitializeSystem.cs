/*
 * Responds to a hero's type being set by looking up its weapon and creating a weapon entity tied
 * to the hero's uid. The damage comes from the hero's parameters and not from the weapon info, so
 * those parameters must already be there.
 */
using Db;
using Db.Weapons.Info;
using Ecs.Extensions;
using Ecs.Systems;
using Game.Models.Weapon;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems;

/// <summary>Arms every new hero, and gives a player who shoots a crosshair.</summary>
[InstallClient(ExecutionPriority.Normal, 10, "Initialization")]
public sealed class WeaponInitializeSystem(GameContext game, IWeaponService weaponService)
    : EachEntitySystem<GameEntity>(game, GameMatcher.HeroType)
{
    protected override bool Filter(GameEntity entity) => entity.hasHeroType && !entity.isDestroyed;

    protected override void Handle(GameEntity hero)
    {
        // A hero without a weapon stops the setup here, with its type in the message, before any
        // weapon entity is made.
        var info =
            weaponService.GetWeaponInfo<AWeaponInfo>(hero)
            ?? throw new InvalidOperationException($"[WeaponInitializeSystem] {hero.heroType.Value} has no weapon");

        game.CreateWeapon(hero.uid.Value, info, hero.heroParameters.Value.Attack);
        if (hero.isPlayer && info.AttackType == EAttackType.Range)
            game.CreateCrosshair();
    }
}
