/*
 * Runs matches in a row on one host and measures each. PlayNext leaves the previous match if there
 * was one, finishes loading, builds a fresh view, player and hash, and then loops over frames
 * until the match ends. One random source, seeded from the host, supplies the players' seeds and
 * the jitter, so the order of its draws is part of what makes a run repeatable.
 */
using Game.Models.GameSettings;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;

namespace Pennon.Lab.Playing;

/// <param name="Jitter">Whether frames are of any length between the shortest and the longest, rather than even.</param>
public sealed record PlayRules(
    PlayerKind Player = PlayerKind.Pilot,
    bool Jitter = false,
    int MaxSeconds = PlayRules.DefaultMaxSeconds
)
{
    public const int DefaultMaxSeconds = 900;
}

/// <summary>Plays one match after another on a host that has just booted.</summary>
public sealed class MatchSeries(GameHost host, PlayRules rules)
{
    private const float ShortestFrame = 1f / 240;
    private const float LongestFrame = 1f / 10;
    private const int MostFramesToLeave = 300;

    // The players and the jitter draw from here, which leaves the game's own chance alone.
    private readonly Random _random = new(host.Runtime.Host.Seed);
    private bool _hasPlayed;

    /// <summary>Plays until the game is over, the time is up or an error is logged.</summary>
    public MatchResult PlayNext(IMatchWatcher? watcher = null)
    {
        // The first match needs no button, as the host has just booted into it.
        if (_hasPlayed)
            PressNextGame();
        _hasPlayed = true;
        host.FinishLoading();

        var match = new LiveMatch(GameHost.Match);
        var player = CreatePlayer(match);
        var hash = new MatchHash();
        watcher?.MatchBegan(match);

        // Read after the setup and the watcher's header, so the figures cover the loop alone. That
        // includes the player, the hash and the watcher's work on each frame.
        var (cpuBefore, allocatedBefore) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
        // An error only ends the loop here. The caller has to look at the log to tell it from a
        // match that ran out of time.
        while (!match.Score.GameOver && match.Seconds < rules.MaxSeconds && host.Logged.Errors.Count == 0)
        {
            // A draw of 0.5 gives a frame of about 0.052 s, midway between the two limits.
            var delta = rules.Jitter ? Scalar.Lerp(ShortestFrame, LongestFrame, _random.NextSingle()) : GameHost.Frame;
            // The player acts first so that the step sees its input, and the frame is counted
            // before the hash and the watcher read the match.
            player.Act(delta);
            host.Step(delta);
            match.CountFrame(delta);
            hash.FoldFrame(match);
            watcher?.FrameEnded(match);
        }
        // Read before the result is put together, so that its arrays and strings are not counted.
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        var cpu = Environment.CpuUsage.TotalTime - cpuBefore;
        player.LetGo();

        return new MatchResult(
            match.Map,
            match.Mode,
            match.Score.GameOver,
            Math.Round(match.Seconds, 3),
            match.Frames,
            [match.Score.BlueTeamScore, match.Score.RedTeamScore],
            Array.ConvertAll(match.Heroes, Tally),
            hash.ToString(),
            Math.Round(cpu.TotalMilliseconds, 1),
            allocated,
            GC.GetTotalMemory(forceFullCollection: true)
        );
    }

    private static HeroResult Tally(GameEntity hero) =>
        new(hero.team.Value, hero.heroType.Value, hero.isPlayer, hero.kills.Value, hero.deaths.Value);

    /// <summary>
    /// Draws a seed for the pilot and the monkey, so each match in a series gets a player of its
    /// own, while the idle player draws nothing.
    /// </summary>
    private IPlayer CreatePlayer(LiveMatch match) =>
        rules.Player switch
        {
            PlayerKind.Pilot => new Pilot(match.Game, host.Project.Resolve<IGameSettingsService>(), _random.Next()),
            PlayerKind.Idle => new IdlePlayer(),
            PlayerKind.Monkey => new Monkey(_random.Next()),
            _ => throw new ArgumentOutOfRangeException(),
        };

    private void PressNextGame()
    {
        var hands = new Hands();
        // Taps once per frame until loading begins, because the button may not be there yet. After
        // 300 frames without success it gives up and shows the logged errors.
        for (var frames = 0; !host.IsLoading; frames++)
        {
            if (frames == MostFramesToLeave)
                throw new InvalidOperationException(
                    "The next-game button could not be pressed.\n" + string.Join('\n', host.Logged.Errors)
                );
            hands.Tap(ControlRole.Confirm);
            host.Step();
        }
    }
}
