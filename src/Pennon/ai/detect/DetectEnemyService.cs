/*
 * Picks the first strategy in list order that accepts the current match mode, asking anew at each
 * call, and gives null when none does.
 */
using Core.Models.MatchMode;

namespace Game.Ai.Detect.Impls;

public sealed class DetectEnemyService(
    IMatchModeService matchModeService,
    IReadOnlyList<IDetectEnemyStrategy> strategies
) : IDetectEnemyService
{
    public IDetectEnemyStrategy? GetCurrentStrategy() =>
        strategies.FirstOrDefault(strategy => strategy.IsValidForMatch(matchModeService.CurrentMode));
}
