/*
 * Finds the nearest enemy in the list that AiDetectEnemySystem filled, lets the subclass test it,
 * and only then makes it the target. The subclasses differ in that test alone: two limit the
 * distance, and one accepts any enemy in sight.
 */
using Game.Ai.Detect;

namespace Game.Ai.Tasks.Enemy;

/// <summary>Makes the nearest enemy in sight the bot's target, if it passes a test.</summary>
public abstract class AEnemyCloseConditionBuilder(string name) : AConditionBuilder(name)
{
    protected abstract bool IsAttackClosestTarget(GameEntity entity, EnemyEntity enemyEntity);

    protected sealed override bool Holds(GameEntity bot)
    {
        var enemies = bot.enemies.Value;
        if (enemies.Count == 0)
            return false;

        var nearest = enemies[0];
        foreach (var enemy in enemies)
        {
            // Distances are squared, which does not change their order. Of two equally near
            // enemies the later one wins.
            if (enemy.Distance <= nearest.Distance)
                nearest = enemy;
        }

        // Only the nearest is tested, since the others are no closer. If it fails, the earlier
        // target stays.
        if (!IsAttackClosestTarget(bot, nearest))
            return false;
        bot.ReplaceTarget(nearest.Entity.uid.Value);
        return true;
    }

    /// <summary>
    /// Uses the positions of this moment, whereas the Distance in the list dates from the last
    /// detection and may have changed since.
    /// </summary>
    protected static float DistanceSqr(GameEntity bot, EnemyEntity enemy) =>
        Vector3.DistanceSquared(bot.position.Value, enemy.Entity.position.Value);
}

public sealed class EnemyInClosestRangeConditionBuilder()
    : AEnemyCloseConditionBuilder(TaskNames.ENEMY_IN_CLOSEST_RANGE)
{
    /// <summary>
    /// A squared distance: the reach is the root of 1.5, about 1.22.
    /// </summary>
    private const float AGGRESSIVE_RANGE_SQR = 1.5f;

    protected override bool IsAttackClosestTarget(GameEntity entity, EnemyEntity enemyEntity) =>
        DistanceSqr(entity, enemyEntity) <= AGGRESSIVE_RANGE_SQR;
}

public sealed class EnemyInAggressiveRangeConditionBuilder()
    : AEnemyCloseConditionBuilder(TaskNames.ENEMY_IN_AGGRESSIVE_RANGE)
{
    /// <summary>
    /// Squared too, so the reach is 3, and an enemy at exactly 3 still counts.
    /// </summary>
    private const float AGGRESSIVE_RANGE_SQR = 9;

    protected override bool IsAttackClosestTarget(GameEntity entity, EnemyEntity enemyEntity) =>
        DistanceSqr(entity, enemyEntity) <= AGGRESSIVE_RANGE_SQR;
}

public sealed class EnemyInFocusConditionBuilder() : AEnemyCloseConditionBuilder(TaskNames.ENEMY_IN_FOCUS)
{
    /// <summary>
    /// Being in the list is enough here, so the condition fails only when the bot sees no enemy.
    /// </summary>
    protected override bool IsAttackClosestTarget(GameEntity entity, EnemyEntity enemyEntity) => true;
}
