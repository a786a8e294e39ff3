/*
 * Measures the built game from outside, through Launch, and then piloted games inside this
 * process, drawn to a hidden window. Run times the launches and the match changes, plays a minute
 * on every arena to find the one that is dearest to draw, and plays that one again with every
 * frame drawn. The figures are printed together at the end, so a failure on the way leaves no
 * partial result.
 */
using System.CommandLine;
using System.Diagnostics;
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Windowing;
using Pennon.Lab.Hosting;
using Pennon.Lab.Playing;
using Templates;

namespace Pennon.Lab.Benching;

internal static class BenchCommand
{
    private const int FramesInAMinute = 1800;
    /// <summary>
    /// Sampling one frame in 20 gives 1800 / 20 = 90 times per map, enough to rank the maps without
    /// drawing them in full.
    /// </summary>
    private const int FramesBetweenSamples = 20;
    private const int MatchChanges = 4;

    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            Description = "The built game whose start is timed",
            HelpName = "FILE",
            Required = true,
            // The last one holds: the script adds its own to a command that is repeated.
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Measure the start, the next match, frames and memory")
        {
            game,
            LabOptions.Content,
        };
        command.SetAction(line => Run(line.GetRequiredValue(game), line.GetRequiredValue(LabOptions.Content)));
        return command;
    }

    private static void Run(string gamePath, string contentPath)
    {
        var content = GameContent.Load(contentPath);
        // Comes before the launch, because the started game inherits DISPLAY, and before this
        // process opens a window of its own.
        VirtualScreen.StartIfThereIsNoDisplay();

        Console.Error.WriteLine("Starting the game...");
        var launch = Launch.Measure(gamePath, contentPath);

        content.Maps.PrepareScenery();

        // Hidden, the window does not wait for the monitor, so no time below is spent waiting.
        using var window = new GameWindow(new WindowSettings { Size = (1280, 720), IsHidden = true });
        Console.Error.WriteLine("Changing matches...");
        var nextMatch = SlowestMatchChange(window, content);

        Console.Error.WriteLine("Finding the dearest map...");
        // Runs lazily, so each map's name is drawn only as MaxBy asks for it.
        var arenas = content.Maps.Base.GetMaps().Where(map => !map.isCtfTutorial).Select(map => map.Name);
        // Ranks by the 90th percentile, so a few stray slow frames do not decide. MaxBy measures
        // each arena once and gives null only when there are none.
        var dearest = arenas.MaxBy(map => Percentile(FrameTimes(window, content, map, FramesBetweenSamples), 90))!;

        Console.Error.WriteLine($"Playing a minute on {dearest}...");
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var frames = FrameTimes(window, content, dearest, drawEvery: 1);
        // Counts all threads of this process, including the loading of the map inside FrameTimes,
        // and is later spread over the 1800 frames.
        var cpu = Environment.CpuUsage.TotalTime - cpuBefore;

        Results.Print(
            new
            {
                LaunchMs = Math.Round(launch.Usual.TotalMilliseconds),
                NextMatchMs = Math.Round(nextMatch.TotalMilliseconds),
                DrawMsMedian = Math.Round(Percentile(frames, 50), 1),
                DrawMsP95 = Math.Round(Percentile(frames, 95), 1),
                PeakRssMb = launch.PeakBytes >> 20,
                SlowestLaunchMs = Math.Round(launch.Slowest.TotalMilliseconds),
                CpuMsPerFrame = Math.Round(cpu.TotalMilliseconds / frames.Count, 1),
                Map = dearest,
                Driver = Driver.Name,
            }
        );
    }

    private static TimeSpan SlowestMatchChange(GameWindow window, GameContent content)
    {
        // One game serves all the changes, so each starts from a match that has been played to its
        // end.
        using var game = new PilotedGame(content, new GameSetup());
        var slowest = TimeSpan.Zero;
        for (var change = 0; change < MatchChanges; change++)
        {
            window.Show(game.Host.Runtime);
            game.PlayOut();
            window.Show(game.Host.Runtime);

            // Starts only after the finished match has been played and shown, so just the change
            // itself is timed, with the drawing done through the callback.
            var clock = Stopwatch.StartNew();
            game.StartNextMatch(() => window.Show(game.Host.Runtime, game.Host.IsLoading));
            slowest = clock.Elapsed > slowest ? clock.Elapsed : slowest;
        }
        return slowest;
    }

    /// <summary>The milliseconds of the frames that were drawn, in a piloted minute.</summary>
    private static List<double> FrameTimes(GameWindow window, GameContent content, string map, int drawEvery)
    {
        using var game = new PilotedGame(content, new GameSetup { Map = map });

        // The first frame prepares the map, and counts towards the loading.
        window.Show(game.Host.Runtime);

        var times = new List<double>();
        for (var frame = 0; frame < FramesInAMinute; frame++)
        {
            // Taken before the step, so a recorded time holds both the simulation and the drawing
            // of that frame.
            var start = Stopwatch.GetTimestamp();
            game.Step();
            // Skipped frames are still simulated, so the match runs the same length whatever the
            // sampling. With drawEvery at 1 nothing is skipped.
            if (frame % drawEvery != 0)
                continue;

            window.Show(game.Host.Runtime);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>
    /// Picks a measured value without interpolating: for 1800 times and 95 percent it is index 1710
    /// of the sorted list. The percent must be below 100 and the list not empty, or the index falls
    /// outside it.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);
}
