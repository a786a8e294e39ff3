using Pennon.Lab.Hosting;
using Pennon.Lab.Players;
using Pennon.Lab.Playing;

namespace Pennon.Tests.Sturdiness;

public sealed class SoakTests
{
    [Theory]
    [InlineData(PlayerKind.Pilot, true)]
    [InlineData(PlayerKind.Idle, false)]
    [InlineData(PlayerKind.Monkey, true)]
    public void Matches_in_a_row_finish_without_an_error(PlayerKind player, bool jitter)
    {
        using var host = new GameHost(Match.Content, new GameSetup());
        var series = new MatchSeries(host, new PlayRules(player, jitter));

        for (var match = 0; match < 2; match++)
        {
            var result = series.PlayNext();
            Assert.Empty(host.Logged.Errors);
            Assert.True(result.Finished, $"The match on {result.Map} did not end");
        }
    }
}
