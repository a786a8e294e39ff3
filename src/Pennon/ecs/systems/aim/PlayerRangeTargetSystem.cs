/*
 * Picks the player's target afresh on each run from the linked heroes other than the player.
 * Execute checks that the player can aim, lets FindTarget search, and then brings the target
 * component into line with the answer. FindTarget tests team and distance before the cone and the
 * sight ray, so that the ray is cast for few heroes.
 */
using Db;
using Db.Weapons.Info;
using Game.Models.Weapon;
using Game.Utils.Raycast;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Shoot;

/// <summary>Aims a player who shoots at the nearest enemy in sight within the weapon's range and cone.</summary>
[InstallClient(ExecutionPriority.Normal, 700, "Shoot", TieBreak = -1)]
public sealed class PlayerRangeTargetSystem(
    GameContext game,
    IWeaponService weaponService,
    IRayCastProvider rayCastProvider
) : IExecuteSystem
{
    private static readonly Vector3 EyeOffset = Vector3.Up * DetectConstants.HEIGHT_OFFSET;

    private readonly Group<GameEntity> _group = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.HeroType, GameMatcher.Link).NoneOf(GameMatcher.Player, GameMatcher.Destroyed)
    );

    public void Execute()
    {
        // When one of these conditions fails, the present target is left as it is, not cleared.
        if (!game.isCrosshair || game.playerEntity is not { isDead: false, isPlaying: true, hasTransform: true } player)
            return;

        var target = FindTarget(player);
        // Finding nobody drops the target, a different uid replaces it, and the same uid is not
        // written again.
        if (target is null && player.hasTarget)
            player.RemoveTarget();
        else if (target is not null && !(player.hasTarget && player.target.Uid == target.uid.Value))
            player.ReplaceTarget(target.uid.Value);
    }

    private GameEntity? FindTarget(GameEntity player)
    {
        if (weaponService.GetWeaponInfo<AWeaponInfo>(player) is not { } weapon)
            return null;

        var eye = player.transform.Value.Position + EyeOffset;
        var forward = player.transform.Value.Forward;
        // Starts as the weapon's squared range and shrinks to each accepted hero. With a range of
        // 10 it starts at 100; a hero 6 away lowers it to 36, which then rules out one at 8 (64).
        var bestDistanceSqr = weapon.AttackDistance * weapon.AttackDistance;
        GameEntity? best = null;
        foreach (var hero in _group)
        {
            var offset = hero.position.Value + EyeOffset - eye;
            if (hero.team.Value != ETeamType.Red || offset.LengthSquared() > bestDistanceSqr)
                continue;

            // The dead need no test of their own: their colliders are off, so they cannot be seen.
            var direction = offset.Normalized;
            // For unit vectors the dot product is the cosine of the angle between them, so a
            // higher AttackDotRange means a narrower cone.
            if (
                Vector3.Dot(forward, direction) >= weapon.AttackDotRange
                && rayCastProvider.CanSeeEnemyEntity(eye, direction, hero, player.team.Value)
            )
                (best, bestDistanceSqr) = (hero, offset.LengthSquared());
        }

        return best;
    }
}
