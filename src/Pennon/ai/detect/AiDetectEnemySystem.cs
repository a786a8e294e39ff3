/*
 * Rebuilds the enemies list of each living bot on every run, by testing the bot against all other
 * heroes. Initialize picks the strategy that says who is an enemy, and it stays the same from then
 * on, so it must run before Execute. Other tasks choose their targets from these lists.
 */
using Game.Ai.Detect;
using Game.Utils.Raycast;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ai;

/// <summary>Lists, for each living bot, the enemies who are near, in front of it and not behind anything.</summary>
[InstallClient(ExecutionPriority.Normal, 100, TieBreak = 1)]
public sealed class AiDetectEnemySystem(
    GameContext game,
    IDetectEnemyService detectEnemyService,
    IRayCastProvider rayCastProvider
) : IInitializeSystem, IExecuteSystem
{
    // The cosine of half the field of view, which is about 145 degrees wide.
    private const float FieldOfViewDot = 0.3f;

    private readonly Group<GameEntity> _heroes = game.GetGroup(GameMatcher.HeroType);
    private IDetectEnemyStrategy? _strategy;

    public void Initialize() => _strategy = detectEnemyService.GetCurrentStrategy();

    public void Execute()
    {
        // With no strategy for the mode the run ends here, before any list is cleared or filled.
        if (_strategy is null)
            return;

        foreach (var bot in _heroes)
        {
            if (!bot.isAi || !IsAlive(bot))
                continue;

            var enemies = bot.enemies.Value;
            enemies.Clear();
            foreach (var other in _heroes)
            {
                // The ray cast inside Sees is the last test, so it is spent only on living
                // enemies. The distance is used only when Sees returned true.
                if (
                    other != bot
                    && IsAlive(other)
                    && _strategy.IsEnemy(bot, other)
                    && Sees(bot, other, out var distanceSqr)
                )
                    enemies.Add(new EnemyEntity(other, distanceSqr));
            }
        }
    }

    private static bool IsAlive(GameEntity hero) => !hero.isDead && !hero.isDestroyed;

    private bool Sees(GameEntity bot, GameEntity other, out float distanceSqr)
    {
        var offset = other.position.Value - bot.position.Value;
        // Both sides of the comparison are squared, which saves a square root. A hero exactly at
        // the limit still counts as near enough.
        distanceSqr = offset.LengthSquared();
        if (distanceSqr > DetectConstants.AI_MAX_SEE_DISTANCE_SQR)
            return false;

        var direction = offset.Normalized.Flat;
        var eye = bot.position.Value + Vector3.Up * DetectConstants.HEIGHT_OFFSET;
        return Vector3.Dot(direction, bot.lookDirection.Value.Flat) > FieldOfViewDot
            && rayCastProvider.CanSeeEntity(eye, direction, other);
    }
}
