/*
 * Plays one match under several cultures and expects the same hash and the same canvas texts each
 * time. Plain, played under the invariant culture, is what the others are compared with. One test
 * leaves this process and gives the lab a Turkish locale through its environment.
 */
using System.Globalization;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using Pennon.Lab.Playing;
using Templates;

namespace Pennon.Tests.Sturdiness;

public sealed class CultureTests
{
    private const int Seconds = 40;

    /// <summary>
    /// Played at first use and then kept, so the cases share one reference match.
    /// </summary>
    private static Outcome Plain => field ??= Play(CultureInfo.InvariantCulture);

    // A decimal comma, a dotless i, and a minus sign that is no hyphen.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void A_seed_gives_the_same_match_and_the_same_texts_in_any_culture(string culture) =>
        Assert.Equal(Plain, Play(new CultureInfo(culture)));

    [Fact]
    public void Another_process_in_another_culture_plays_the_same_match()
    {
        // The time limit has to equal that of Plain. No seed is given on either side, so both must
        // start from the same default.
        var lab = LabProcess.Run(
            ["play", "--content", Repository.Content, "--max-seconds", $"{Seconds}"],
            "tr_TR.UTF-8"
        );

        Assert.Equal(Plain.Hash, (string)ContentCopy.Parse(lab.Output)["hash"]!);
    }

    private static Outcome Play(CultureInfo culture)
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            using var host = new GameHost(GameContent.Load(Repository.Content), new GameSetup());
            var hash = new MatchSeries(host, new PlayRules(MaxSeconds: Seconds)).PlayNext().Hash;
            var texts = host
                .Runtime.Canvases.BottomToTop.ToArray()
                .SelectMany(canvas => canvas.Object.FindAll<UiText>());

            Assert.Empty(host.Logged.Errors);
            // The query over the texts is lazy and runs here, while the host is still alive.
            return new Outcome(hash, string.Join('\n', texts.Select(text => text.Text)));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }

    private sealed record Outcome(string Hash, string Texts);
}
