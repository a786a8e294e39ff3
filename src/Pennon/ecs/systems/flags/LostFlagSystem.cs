/*
 * Breaks the link between a flag and its carrier when the carrier dies, so that the flag lies free
 * for the battlefield pick-ups.
 */
using Core.Models.MatchMode.Ctf;
using Ecs.Extensions;
using Ecs.Systems;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ctf.Flag;

/// <summary>A carrier who dies drops the flag on the spot.</summary>
[InstallClient(ExecutionPriority.Normal, 1100, TieBreak = -1)]
public sealed class LostFlagSystem(GameContext game)
    : EachEntitySystem<GameEntity>(game, GameMatcher.Dead),
        ICtfModeOnly
{
    /// <summary>
    /// Heroes are created dead, so the carrier test also passes over those who have not yet entered
    /// play.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { hasHeroType: true, hasFlagCarrier: true, isDead: true, isDestroyed: false };

    protected override void Handle(GameEntity carrier)
    {
        var flag = game.Require(carrier.flagCarrier.FlagUid);
        // No owner, rather than the base as owner, marks the flag as dropped.
        if (flag.hasOwner)
            flag.RemoveOwner();
        carrier.RemoveFlagCarrier();
    }
}
