/*
 * Plays whole matches without a screen test of its own: each test sets up a game, lets Play run it
 * and judges the results. A MatchInspector or a TraceWriter can be passed along as the watcher.
 * Play makes a new host for each call, and the matches of one call share it.
 */
using System.Text.Json;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;
using Pennon.Lab.Playing;

namespace Pennon.Tests.Ai;

public sealed class WholeMatchTests
{
    /// <summary>
    /// Gives four cases for each map except the tutorial: pilots without and with jitter, idle
    /// players, and monkeys with jitter.
    /// </summary>
    public static TheoryData<string, PlayerKind, bool> EveryArena =>
        [
            .. from map in Match.Content.Maps.Base.GetMaps()
            where !map.isCtfTutorial
            from play in new[]
            {
                (PlayerKind.Pilot, false),
                (PlayerKind.Pilot, true),
                (PlayerKind.Idle, false),
                (PlayerKind.Monkey, true),
            }
            select (map.Name, play.Item1, play.Item2),
        ];

    [Theory]
    [MemberData(nameof(EveryArena))]
    public void A_match_is_played_to_its_end_and_nobody_gets_stuck(string arena, PlayerKind player, bool jitter)
    {
        var inspector = new MatchInspector();

        // The second match runs in the same host, so anything the first leaves behind can show up.
        var results = Play(new GameSetup { Map = arena }, new PlayRules(player, jitter), matches: 2, inspector);

        Assert.All(results, result => Assert.Equal((true, 3), (result.Finished, result.Score.Max())));
        Assert.Empty(inspector.Complaints);
    }

    [Fact]
    public void One_seed_gives_the_same_matches_and_another_seed_others()
    {
        static List<string> Hashes(int seed) =>
            Play(new GameSetup { Seed = seed }, new PlayRules(Jitter: true), matches: 2)
                .ConvertAll(result => result.Hash);

        var first = Hashes(7);

        Assert.Equal(first, Hashes(7));
        // No hash may be shared at any position, so the second match of one seed must also differ
        // from the first of the other.
        Assert.Empty(first.Intersect(Hashes(8)));
    }

    [Fact]
    public void A_trace_has_a_header_and_a_line_for_each_frame_and_ends_as_the_result_says()
    {
        var stream = new MemoryStream();
        using var trace = new TraceWriter(stream);

        // The time limit cuts the match short, which is why Finished is expected to be false.
        var result = Play(new GameSetup(), new PlayRules(MaxSeconds: 30), matches: 1, trace)[0];

        // The trace is still open here, so its lines must have reached the stream by the end of
        // the match. TrimEnd drops the last line break, which would otherwise count as one more
        // line.
        var lines = System.Text.Encoding.UTF8.GetString(stream.ToArray()).TrimEnd().Split('\n');
        var (header, first, last) = (
            JsonElement.Parse(lines[0]),
            JsonElement.Parse(lines[1]),
            JsonElement.Parse(lines[^1])
        );
        // One header line plus one line for each frame.
        Assert.Equal((false, result.Frames + 1), (result.Finished, lines.Length));
        Assert.Equal(result.Map, header.GetProperty("map").GetString());
        Assert.Equal("base", first.GetProperty("flags").GetProperty("Red").GetProperty("owner").GetString());
        Assert.Equal(
            result.Heroes.Select(hero => hero.Kills),
            last.GetProperty("heroes").EnumerateArray().Select(hero => hero.GetProperty("kills").GetInt32())
        );
    }

    private static List<MatchResult> Play(GameSetup setup, PlayRules rules, int matches, IMatchWatcher? watcher = null)
    {
        using var host = new GameHost(Match.Content, setup);
        var series = new MatchSeries(host, rules);
        List<MatchResult> results = [];
        // The first match is played even though the list is empty, as TrueForAll holds for no
        // elements. An unfinished match ends the series, so fewer results than asked for may come
        // back.
        while (results.Count < matches && results.TrueForAll(result => result.Finished))
            results.Add(series.PlayNext(watcher));
        Assert.Empty(host.Logged.Errors);
        return results;
    }
}
