/*
 * Holds conditions that also set the bot's target when they succeed. One pair chooses among the
 * enemies that AiDetectEnemySystem listed, while a team-mate is a carrier; the other takes the
 * enemy carrier directly and does not use that list. In each pair the base class does the work and
 * the subclasses only say which carrier to ask the team-mate service for. On failure the earlier
 * target stays.
 */
using Game.Services.Teammates;

namespace Game.Ai.Tasks.Enemy;

/// <summary>While a team-mate carries a flag, targets an enemy in sight, by preference one who is after the carrier.</summary>
public abstract class AEnemyTargetOnTeammateWithFlagConditionBuilder(string name) : AConditionBuilder(name)
{
    protected abstract GameEntity? GetFlagCarrier(GameEntity entity);

    protected sealed override bool Holds(GameEntity bot)
    {
        var enemies = bot.enemies.Value;
        // The empty list is ruled out first, which makes enemies[0] valid below and saves the
        // search for a carrier.
        if (enemies.Count == 0 || GetFlagCarrier(bot) is not { } carrier)
            return false;

        var pick = enemies[0];
        for (var i = 1; i < enemies.Count; i++)
        {
            var threatens = pick.Entity.hasTarget && pick.Entity.target.Uid == carrier.uid.Value;
            // The pick stays only if it targets the carrier and is strictly nearer than the next
            // enemy; otherwise the next one replaces it, so list order matters. With A at 4 not
            // after the carrier, B at 9 after it and C at 16, B replaces A and is kept against C.
            if (!threatens || pick.Distance >= enemies[i].Distance)
                pick = enemies[i];
        }
        // Stores the uid and not the entity, so later tasks look the target up again and must
        // allow for its absence.
        bot.ReplaceTarget(pick.Entity.uid.Value);
        return true;
    }
}

public sealed class EnemyTargetOnTeammateWithOppositeFlagConditionBuilder(ITeammateService teammates)
    : AEnemyTargetOnTeammateWithFlagConditionBuilder(TaskNames.ENEMY_TARGET_ON_TEAMMATE_WITH_OPPOSITE_FLAG)
{
    protected override GameEntity? GetFlagCarrier(GameEntity entity) =>
        teammates.GetTeammateWithOppositeFlagOrCapturePlan(entity);
}

public sealed class EnemyTargetOnTeammateWithTeamFlagConditionBuilder(ITeammateService teammates)
    : AEnemyTargetOnTeammateWithFlagConditionBuilder(TaskNames.ENEMY_TARGET_ON_TEAMMATE_WITH_TEAM_FLAG)
{
    protected override GameEntity? GetFlagCarrier(GameEntity entity) =>
        teammates.GetTeammateWithTeamFlagOrCapturePlan(entity);
}

/// <summary>Targets the enemy who carries a flag, in sight or not.</summary>
public abstract class ASetTargetEnemyWithFlagConditionBuilder(string name) : AConditionBuilder(name)
{
    /// <summary>
    /// Null means that no enemy is such a carrier, and the condition then fails.
    /// </summary>
    protected abstract GameEntity? GetEnemyCarrier(GameEntity bot);

    protected sealed override bool Holds(GameEntity bot)
    {
        if (GetEnemyCarrier(bot) is not { } carrier)
            return false;
        bot.ReplaceTarget(carrier.uid.Value);
        return true;
    }
}

public sealed class SetTargetEnemyWithOppositeFlagConditionBuilder(ITeammateService teammates)
    : ASetTargetEnemyWithFlagConditionBuilder(TaskNames.SET_TARGET_ENEMY_WITH_OPPOSITE_FLAG)
{
    protected override GameEntity? GetEnemyCarrier(GameEntity bot) => teammates.GetEnemyWithOppositeFlag(bot);
}

public sealed class SetTargetEnemyWithTeamFlagConditionBuilder(ITeammateService teammates)
    : ASetTargetEnemyWithFlagConditionBuilder(TaskNames.SET_TARGET_ENEMY_WITH_TEAM_FLAG)
{
    protected override GameEntity? GetEnemyCarrier(GameEntity bot) => teammates.GetEnemyWithTeamFlag(bot);
}
