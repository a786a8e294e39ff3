/*
 * Treats blue as the player's team throughout. On showing, the base writes the score; if the match
 * is over, SetWinner then plays the sound and marks the winning side, and its answer goes out in
 * SignalGameOver with the player's figures. The button picks the next mode, then the next map, and
 * loads that map's scene.
 */
using Core.Models.MatchMode;
using Db.Sound;
using Ecs.Interfaces;
using Game.Models.Map;
using Game.SceneLoading;
using Game.Signals;
using Game.Ui.Stats;
using R3;
using VornUtils.VornAudio;
using MatchScore = Game.Models.CaptureTheFlag.Score;

namespace Game.Ui.Score;

/// <summary>The end of a match: names the winner, reports the result and starts the next match.</summary>
public sealed class ScoreViewController(
    GameContext game,
    IMatchModeService matchModeService,
    IMapService mapService,
    IVornAudio vornAudio,
    IGeneralSoundBase generalSoundBase,
    ISceneLoadingManager sceneLoadingManager,
    ITimeProvider timeProvider,
    SignalBus signalBus
) : ACommonStatViewController<ScoreView>(game)
{
    public override void Initialize()
    {
        // A second click would start a second loading chain beside the first.
        View.ButtonNextGame.Clicked.Take(1).Subscribe(_ => LoadNextGame()).AddTo(View);
        base.Initialize();
    }

    protected override void OnShow()
    {
        base.OnShow();
        var score = Game.score.Value;
        // SetWinner runs first, as an argument, so the sound and the view are dealt with before
        // the signal is fired. Without GameOver neither happens and the result texts are hidden.
        if (score.GameOver)
            SendGameOver(SetWinner(score), score);
        View.SetTeamResultVisible(score.GameOver);
    }

    private bool SetWinner(MatchScore score)
    {
        if (score.RedTeamScore < score.BlueTeamScore)
        {
            vornAudio.PlayFx(generalSoundBase.GetYourTeamWin(), 1f);
            View.SetMyTeamAsWinner();
            return true;
        }

        if (score.BlueTeamScore < score.RedTeamScore)
        {
            vornAudio.PlayFx(generalSoundBase.GetYourTeamLose(), 1f);
            View.SetMyTeamAsDefeated();
        }
        // A defeat and a draw both end here. At 2:2 no sound plays and no side is announced, and
        // the signal carries Winner as false.
        return false;
    }

    /// <summary>
    /// The duration is rounded to whole minutes, with halves going to the even one: 150 seconds are
    /// 2.5 and give 2, while 210 are 3.5 and give 4.
    /// </summary>
    private void SendGameOver(bool winner, MatchScore score) =>
        signalBus.Fire(
            new SignalGameOver
            {
                Winner = winner,
                Kills = Game.playerEntity!.kills.Value,
                Deaths = Game.playerEntity.deaths.Value,
                PlayerTeamScore = score.BlueTeamScore,
                OppositeTeamScore = score.RedTeamScore,
                DurationMin = (int)
                    MathF.Round((timeProvider.Time - Game.gameStartTime.Value) / TimeSpan.SecondsPerMinute),
            }
        );

    private void LoadNextGame()
    {
        matchModeService.PickNextMode();
        sceneLoadingManager.LoadNewGame(mapService.PickNextMap().Scene);
    }
}
