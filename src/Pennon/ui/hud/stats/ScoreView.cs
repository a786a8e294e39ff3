/*
 * Extends the score table with the result of a finished match: a text and laurels for each team,
 * and the button for the next game. Both SetMyTeamAs methods go through Announce, which takes the
 * winner's side first.
 */
using Game.Ui.Stats;
using Pennon.Engine.Canvases;

namespace Game.Ui.Score;

public sealed class ScoreView(UiText textMyTeamScore, UiText textOppositeTeamScore)
    : StatsView(textMyTeamScore, textOppositeTeamScore)
{
    public required UiText TextMyTeamResult { get; init; }
    public required UiText TextOppositeTeamResult { get; init; }
    public required UiButton ButtonNextGame { get; init; }

    public required Color WinnerColour { get; init; }

    /// <summary>What adorns the winners' side. Both start hidden.</summary>
    public required SceneObject MyTeamLaurels { get; init; }
    public required SceneObject OppositeTeamLaurels { get; init; }

    /// <summary>
    /// Switches the two result texts together and leaves the laurels alone.
    /// </summary>
    public void SetTeamResultVisible(bool isVisible) =>
        TextMyTeamResult.Enabled = TextOppositeTeamResult.Enabled = isVisible;

    public void SetMyTeamAsWinner() => Announce(TextMyTeamResult, TextOppositeTeamResult, MyTeamLaurels);

    public void SetMyTeamAsDefeated() => Announce(TextOppositeTeamResult, TextMyTeamResult, OppositeTeamLaurels);

    /// <summary>
    /// Only the winner's text is coloured; the loser's keeps the colour it has.
    /// </summary>
    private void Announce(UiText winner, UiText loser, SceneObject laurels)
    {
        (winner.Text, winner.Colour, loser.Text) = ("WINNER", WinnerColour, "DEFEATED");
        laurels.SetActive(true);
    }
}
