namespace Game.Models.CaptureTheFlag;

/// <summary>Each team's captures, and whether the match is over.</summary>
public record struct Score(int BlueTeamScore, int RedTeamScore, bool GameOver = false);
