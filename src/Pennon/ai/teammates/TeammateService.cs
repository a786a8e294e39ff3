/*
 * Answers who has which flag, seen from the asking bot's side, and where that bot should stand to
 * escort a teammate. The public methods first turn "team" or "opposite" into a flag entity, then
 * pass it to shared helpers that compare owners and teams. Answers are worked out from the current
 * components at each call. The one thing written is the escort direction, which is kept on the
 * bot.
 */
using Ecs.Extensions;
using Ecs.Interfaces;
using Game.Utils;
using VornUtils.RandomProvider;

namespace Game.Services.Teammates.Impls;

public sealed class TeammateService(GameContext game, IRandomProvider randomProvider, ITimeProvider timeProvider)
    : ITeammateService
{
    /// <summary>
    /// A plain distance, not a squared one, because it scales the escort direction.
    /// </summary>
    private const float ESCORT_DISTANCE = 1.5f;
    private const int MinEscortSideS = 10;
    private const int MaxEscortSideS = 20;

    /// <summary>
    /// Planner searches this group, so the target of a dead hero does not count as a plan.
    /// </summary>
    private readonly Group<GameEntity> _livingHeroes = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.HeroType, GameMatcher.Team).NoneOf(GameMatcher.Dead, GameMatcher.Destroyed)
    );

    public GameEntity? GetTeammateWithOppositeFlagOrCapturePlan(GameEntity bot) => TeammateWith(OppositeFlag(bot), bot);

    public GameEntity? GetTeammateWithTeamFlagOrCapturePlan(GameEntity bot) => TeammateWith(TeamFlag(bot), bot);

    public GameEntity? GetEnemyWithOppositeFlag(GameEntity bot) => EnemyWith(OppositeFlag(bot), bot);

    public GameEntity? GetEnemyWithTeamFlag(GameEntity bot) => EnemyWith(TeamFlag(bot), bot);

    public bool HasOppositeFlag(GameEntity bot) => Owns(bot, OppositeFlag(bot));

    public bool HasTeamFlag(GameEntity bot) => Owns(bot, TeamFlag(bot));

    public bool IsTeamFlagOnBase(GameEntity bot) => Owns(game.GetTeamBase(bot.team.Value), TeamFlag(bot));

    public Vector3? EscortTeammateWithOppositeFlag(GameEntity bot) =>
        Escort(bot, GetTeammateWithOppositeFlagOrCapturePlan(bot));

    public Vector3? EscortTeammateWithTeamFlag(GameEntity bot) =>
        Escort(bot, GetTeammateWithTeamFlagOrCapturePlan(bot));

    /// <summary>
    /// The owner may be a hero or a base, since only uids are compared. An ownerless flag belongs
    /// to nobody.
    /// </summary>
    private static bool Owns(GameEntity owner, GameEntity flag) => flag.hasOwner && flag.owner.Uid == owner.uid.Value;

    private GameEntity TeamFlag(GameEntity bot) => game.GetFlag(bot.team.Value);

    private GameEntity OppositeFlag(GameEntity bot) => game.GetFlag(bot.GetOppositeTeam());

    /// <summary>
    /// Requiring a hero type means that a flag held by its base has no carrier. An owner uid that
    /// finds no entity gives null too.
    /// </summary>
    private GameEntity? Carrier(GameEntity flag) =>
        flag.hasOwner && game.GetEntityWithUid(flag.owner.Uid) is { hasHeroType: true } hero ? hero : null;

    private GameEntity? EnemyWith(GameEntity flag, GameEntity bot) =>
        Carrier(flag) is { } carrier && carrier.team.Value != bot.team.Value ? carrier : null;

    /// <summary>
    /// Plans count only when no hero carries the flag. If an enemy carries it, that enemy is found
    /// first, fails the team test, and the result is null even if teammates are after the flag. The
    /// bot is ruled out so that it does not escort itself.
    /// </summary>
    private GameEntity? TeammateWith(GameEntity flag, GameEntity bot) =>
        (Carrier(flag) ?? Planner(flag, bot)) is { } hero && hero != bot && hero.team.Value == bot.team.Value
            ? hero
            : null;

    /// <summary>The first of the bot's team who has made the flag its target.</summary>
    private GameEntity? Planner(GameEntity flag, GameEntity bot)
    {
        foreach (var hero in _livingHeroes)
        {
            if (hero.hasTarget && hero.target.Uid == flag.uid.Value && hero.team.Value == bot.team.Value)
                return hero;
        }
        return null;
    }

    private Vector3? Escort(GameEntity bot, GameEntity? carrier)
    {
        if (carrier is null)
            return null;

        // The side is kept for a while so that the bot does not jump to a new one at each call.
        // UpdateTimeS is a deadline: set at time 100 with a draw of 15, it holds until the clock
        // passes 115.
        if (!bot.hasEscortDirection || bot.escortDirection.UpdateTimeS < timeProvider.Time)
        {
            var side = randomProvider.GetNormalizedVector2().To3D();
            bot.ReplaceEscortDirection(side, timeProvider.Time + randomProvider.Range(MinEscortSideS, MaxEscortSideS));
        }
        // Only the side is remembered; the place is measured from where the carrier is now.
        return carrier.position.Value + bot.escortDirection.Value * ESCORT_DISTANCE;
    }
}
