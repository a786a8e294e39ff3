/*
 * Compares both teams' captures with the number needed to win whenever the score is replaced, and
 * requests the game over. Its order of 1900 puts it just before GameOverSystem at 1905.
 */
using Core.Models.MatchMode.Ctf;
using Ecs.Systems;
using Game.Models.CaptureTheFlag;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Game.Systems.Ctf;

/// <summary>Asks for the end of the match when a team has the captures to win.</summary>
[InstallClient(ExecutionPriority.Normal, 1900)]
public sealed class CtfGameEndSystem(
    GameContext game,
    ActionContext action,
    ICaptureTheFlagService captureTheFlagService
) : EachEntitySystem<GameEntity>(game, GameMatcher.Score), ICtfModeOnly
{
    protected override bool Filter(GameEntity entity) => entity.hasScore && !entity.isDestroyed;

    protected override void Handle(GameEntity entity)
    {
        var score = entity.score.Value;
        var toWin = captureTheFlagService.Settings.FlagsCapturedToWin;
        // Captures count up from nil by one, so equality is enough: with 3 to win, the step from 2
        // to 3 ends the match.
        if (score.BlueTeamScore == toWin || score.RedTeamScore == toWin)
            action.CreateEntity().isGameOver = true;
    }
}
