/*
 * Holds both teams' rows and score texts. SetScore writes blue as my team and red as the opposite
 * one, the same split that LinkHeroes makes for the heroes.
 */
using Pennon.Engine.Canvases;
using VornUi.Abstracts;
using MatchScore = Game.Models.CaptureTheFlag.Score;

namespace Game.Ui.Stats;

public class StatsView(UiText textMyTeamScore, UiText textOppositeTeamScore) : UiView
{
    public required ScoreLinkableHeroElements FriendlyTeam { get; init; }
    public required ScoreLinkableHeroElements OppositeTeam { get; init; }

    public void SetScore(MatchScore score)
    {
        textMyTeamScore.Write($"{score.BlueTeamScore}");
        textOppositeTeamScore.Write($"{score.RedTeamScore}");
    }
}
