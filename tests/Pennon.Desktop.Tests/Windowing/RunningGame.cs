using System.Diagnostics;
using System.Text;

namespace Pennon.Desktop.Tests.Windowing;

/// <summary>
/// The built game, as a process on a virtual screen of its own, worked with xdotool and watched through the files
/// in its data folder. A machine may be slow at any moment, so every wait is for something to happen.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    private readonly TempFolder _data = new();
    private readonly StringBuilder _complaints = new();
    private readonly Process _screen;
    private readonly Process _game;
    private readonly string? _display;

    /// <param name="preferences">The stored preferences, as JSON. Without them it is a first start.</param>
    public RunningGame(string? preferences = null)
    {
        if (preferences is not null)
            File.WriteAllText(_data["preferences.json"], preferences);

        // Xvfb picks a free display, and prints its number once it takes connections.
        _screen = Start("Xvfb", "-displayfd", "1", "-screen", "0", "640x360x24", "-noreset", "-nolisten", "tcp");
        _display =
            ":" + (_screen.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start"));

        var program = Path.Combine(AppContext.BaseDirectory, "Pennon.Desktop.dll");
        _game = Start(
            "dotnet",
            program,
            "--data-dir",
            _data.Path,
            "--content",
            Repository.Content,
            "--size",
            "640x360",
            "--seed",
            "1"
        );
    }

    /// <summary>Runs xdotool, as in <c>Do("keydown w")</c>.</summary>
    public void Do(string commands)
    {
        using var xdotool = Start("xdotool", commands.Split(' '));
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {commands} failed:\n{_complaints}");
    }

    /// <summary>Waits until an event with this text in it has been reported, repeating the commands meanwhile.</summary>
    public void WaitForEvent(string text, string? repeating = null)
    {
        var clock = Stopwatch.StartNew();
        while (!Read("events.jsonl").Contains(text, StringComparison.Ordinal))
        {
            if (_game.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"The game never reported {text}:\n{Read("events.jsonl")}\n{_complaints}");
            if (repeating is not null)
                Do(repeating);
            Thread.Sleep(Pause);
        }
    }

    /// <summary>A file of the data folder as it stands, empty if there is none yet.</summary>
    public string Read(string file)
    {
        if (!File.Exists(_data[file]))
            return "";

        using var reader = new StreamReader(
            File.Open(_data[file], FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return reader.ReadToEnd();
    }

    /// <summary>Asks the game to end, as a desktop does when it shuts down, and answers its exit code.</summary>
    public int Quit()
    {
        End(_game);
        return _game.ExitCode;
    }

    public void Dispose()
    {
        End(_game);
        End(_screen);
        _game.Dispose();
        _screen.Dispose();
        _data.Dispose();
    }

    // Killed outright, Xvfb would leave its socket behind and the game would save nothing.
    private void End(Process process)
    {
        if (process.HasExited)
            return;

        using var signal = Start("sh", "-c", $"kill {process.Id}");
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
    }

    private Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _display },
        };
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (_complaints)
                _complaints.AppendLine(line.Data);
        };
        process.BeginErrorReadLine();
        return process;
    }
}
