/*
 * Shows both teams' scores from the linked entity: Listen registers for changes and writes the
 * present score through OnScore, the same path that later changes take.
 */
using Ecs.Views.Linkable.Impl.Ui;
using Pennon.Engine.Canvases;
using MatchScore = Game.Models.CaptureTheFlag.Score;

namespace Game.Ui.InGameScore;

public sealed class InGameScoreView(UiText textBlueTeamScore, UiText textRedTeamScore)
    : LinkableUiView<GameEntity>,
        IScoreListener
{
    public void OnScore(GameEntity entity, MatchScore value)
    {
        textBlueTeamScore.Write($"{value.BlueTeamScore}");
        textRedTeamScore.Write($"{value.RedTeamScore}");
    }

    protected override void Listen(GameEntity entity)
    {
        entity.AddScoreListener(this);
        // Called by hand so that the texts need not wait for the next change.
        OnScore(entity, entity.score.Value);
    }

    protected override void Unlisten(GameEntity entity) => entity.RemoveScoreListener(this);

    protected override void Reset() => textBlueTeamScore.Text = textRedTeamScore.Text = "0";
}
