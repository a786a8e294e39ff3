/*
 * Starts the built game several times as a separate process and times each start until the log
 * says that the match has loaded. Each run gets a fresh data folder, which holds its preferences
 * and its log and is deleted afterwards. Measure sorts the runs by their wait and reduces them to
 * one record.
 */
using System.Diagnostics;
using Game.Tutorial.Impl;
using Pennon.Desktop.Windowing;
using Pennon.Engine.Logging;

namespace Pennon.Lab.Benching;

/// <summary>How long the built game takes to become playable, as its log tells, and how much memory it comes to hold.</summary>
internal sealed record Launch(TimeSpan Usual, TimeSpan Slowest, long PeakBytes)
{
    /// <summary>
    /// Being odd, it leaves a true middle: of five sorted runs, index 2 is the median.
    /// </summary>
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Long enough for the music to be made and the teams to meet.
    private static readonly TimeSpan LastStay = TimeSpan.FromSeconds(20);

    public static Launch Measure(string program, string content)
    {
        // Seeds run from 1 to 5, and only the fifth run stays on, so the peak memory mostly
        // reflects that one.
        var runs = Enumerable
            .Range(1, Launches)
            .Select(seed => Once(program, content, seed, stay: seed == Launches ? LastStay : TimeSpan.Zero))
            .OrderBy(run => run.Wait)
            .ToList();
        return new Launch(runs[Launches / 2].Wait, runs[^1].Wait, runs.Max(run => run.PeakBytes));
    }

    private static (TimeSpan Wait, long PeakBytes) Once(string program, string content, int seed, TimeSpan stay)
    {
        var data = Directory.CreateTempSubdirectory("pennon-bench-").FullName;
        // Marks the tutorial as passed, so that the game does not begin as a first start.
        File.WriteAllText(Path.Combine(data, "preferences.json"), $$"""{"{{TutorialDao.CTF_TUTORIAL_KEY}}": 1}""");
        string[] arguments = ["--data-dir", data, "--content", content, "--size", "1280x720", "--seed", $"{seed}"];

        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, .. arguments]);
        try
        {
            while (!IsPlayable(Path.Combine(data, FileLogger.FileName)))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The game did not become playable");
                Thread.Sleep(2);
            }

            var wait = clock.Elapsed;
            // True means that the process has ended, which is a failure here. A stay of zero only
            // checks and returns at once.
            if (game.WaitForExit(stay))
                throw new InvalidOperationException($"The game ended by itself, with code {game.ExitCode}");
            // Memory is read here, before the finally block kills the process.
            return (wait, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            // The process must be gone before its data folder, with the open log, is deleted.
            game.WaitForExit();
            Directory.Delete(data, recursive: true);
        }
    }

    private static bool IsPlayable(string log)
    {
        if (!File.Exists(log))
            return false;

        // The game still has the log open for writing, so the reader has to share both access
        // modes.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameLoop.LoadedMessage, StringComparison.Ordinal);
    }
}
