/*
 * Splits a name at its capitals and joins the words in lower case with underscores. Calls share
 * one builder, so an instance can serve only one at a time.
 */
using System.Text;

namespace Libs.Analytics.NamePattern;

/// <summary>Turns SignalGameOver into game_over, and PlayerTeamScore into player_team_score.</summary>
public sealed class DefaultNamePattern : INamePattern
{
    private readonly StringBuilder _stringBuilder = new();

    public string GetEventNameBySignal(string signalName) => GetOutcome(signalName, "Signal");

    public string GetEventParameterByField(string fieldName) => GetOutcome(fieldName, null);

    private string GetOutcome(string income, string? ignored)
    {
        _stringBuilder.Clear();
        for (int start = 0, end = 1; end <= income.Length; end++)
        {
            // A word ends before a capital or at the end of the name. Each capital starts a word,
            // so HPLeft becomes h_p_left.
            if (end < income.Length && !char.IsAsciiLetterUpper(income[end]))
                continue;

            var word = income[start..end];
            start = end;
            if (word != ignored)
                _stringBuilder.Append(_stringBuilder.Length > 0 ? "_" : "").Append(word.ToLowerInvariant());
        }

        return _stringBuilder.ToString();
    }
}
