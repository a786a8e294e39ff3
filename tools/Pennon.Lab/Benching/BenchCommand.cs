using System.CommandLine;
using System.Diagnostics;
using Pennon.Desktop.Windowing;
using Pennon.Lab.Hosting;
using Pennon.Lab.Playing;
using Templates;

namespace Pennon.Lab.Benching;

internal static class BenchCommand
{
    private const int FramesInAMinute = 1800;
    private const int FramesBetweenSamples = 20;
    private const int MatchChanges = 4;

    public static Command Create()
    {
        var command = new Command("bench", "Measure the start, the next match, frames and memory")
        {
            LabOptions.Content,
        };
        command.SetAction(line => Run(line.GetRequiredValue(LabOptions.Content)));
        return command;
    }

    private static void Run(string contentPath)
    {
        var content = GameContent.Load(contentPath);
        VirtualScreen.StartIfThereIsNoDisplay();

        Console.Error.WriteLine("Starting the game...");
        var launch = Launch.Measure(contentPath);

        // Hidden, the window does not wait for the monitor, so no time below is spent waiting.
        using var window = new GameWindow(new WindowSettings { Size = (1280, 720), IsHidden = true });
        Console.Error.WriteLine("Changing matches...");
        var nextMatch = SlowestMatchChange(window, content);

        Console.Error.WriteLine("Finding the dearest map...");
        var arenas = content.Maps.Base.GetMaps().Where(map => !map.isCtfTutorial).Select(map => map.Name);
        var dearest = arenas.MaxBy(map => Percentile(FrameTimes(window, content, map, FramesBetweenSamples), 90))!;

        Console.Error.WriteLine($"Playing a minute on {dearest}...");
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var frames = FrameTimes(window, content, dearest, drawEvery: 1);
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
                Driver = Display.DriverName(),
            }
        );
    }

    private static TimeSpan SlowestMatchChange(GameWindow window, GameContent content)
    {
        using var game = new PilotedGame(content, new GameSetup());
        var slowest = TimeSpan.Zero;
        for (var change = 0; change < MatchChanges; change++)
        {
            Show(window);
            game.PlayOut();
            Show(window);

            var clock = Stopwatch.StartNew();
            game.StartNextMatch(() => Show(window));
            slowest = clock.Elapsed > slowest ? clock.Elapsed : slowest;
        }
        return slowest;
    }

    /// <summary>The milliseconds of the frames that were drawn, in a piloted minute.</summary>
    private static List<double> FrameTimes(GameWindow window, GameContent content, string map, int drawEvery)
    {
        using var game = new PilotedGame(content, new GameSetup { Map = map });

        // In the game the map is prepared behind the loading window.
        Show(window);

        var times = new List<double>();
        for (var frame = 0; frame < FramesInAMinute; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            if (frame % drawEvery != 0)
                continue;

            Show(window);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    private static void Show(GameWindow window)
    {
        window.Draw(Runtime.Current);
        GameWindow.Show();
    }

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);
}
