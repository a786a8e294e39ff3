using Game.Ui.Stats;
using Pennon.Engine.Canvases;

namespace Game.Ui.Score;

public sealed class ScoreView(UiText textMyTeamScore, UiText textOppositeTeamScore)
    : StatsView(textMyTeamScore, textOppositeTeamScore)
{
    private const string Winner = "WINNER";
    private const string Defeated = "DEFEATED";

    public required UiText TextMyTeamResult { get; init; }
    public required UiText TextOppositeTeamResult { get; init; }
    public required UiButton ButtonNextGame { get; init; }

    /// <summary>What adorns the winners' side. Both start hidden.</summary>
    public required SceneObject MyTeamLaurels { get; init; }
    public required SceneObject OppositeTeamLaurels { get; init; }

    public void SetTeamResultVisible(bool isVisible) =>
        TextMyTeamResult.Enabled = TextOppositeTeamResult.Enabled = isVisible;

    public void SetMyTeamAsWinner()
    {
        (TextMyTeamResult.Text, TextOppositeTeamResult.Text) = (Winner, Defeated);
        MyTeamLaurels.SetActive(true);
    }

    public void SetMyTeamAsDefeated()
    {
        (TextMyTeamResult.Text, TextOppositeTeamResult.Text) = (Defeated, Winner);
        OppositeTeamLaurels.SetActive(true);
    }
}
