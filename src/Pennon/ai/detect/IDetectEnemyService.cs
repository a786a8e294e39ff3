/*
 * Supplies the enemy rule for the current match mode, or null when no strategy covers it.
 */
namespace Game.Ai.Detect;

public interface IDetectEnemyService
{
    IDetectEnemyStrategy? GetCurrentStrategy();
}
