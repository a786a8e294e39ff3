using System.Diagnostics;
using Pennon.Desktop.Windowing;

namespace Pennon.Desktop.Tests.Windowing;

/// <summary>
/// The built game, as a process at a desk of its own, watched by its pixels and its files. Its bots stand still, so
/// that whatever happens is the test's doing. A machine may be slow at any moment: every wait is for a condition.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private const string StandingBots = """
        [{ "heroes": ["Warrior", "Paladin", "Monk", "Rogue", "Archer", "Hunter"], "trees": ["Stand"] }]
        """;
    private const string StandTree = "<behaviortree><root><has_target /></root></behaviortree>";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    private readonly TempFolder _data = new();
    private readonly TempFolder _content = new();
    private readonly Process _game;

    /// <param name="preferences">The stored preferences, as JSON. Without them it is a first start.</param>
    public RunningGame(string? preferences = """{"CtfTutorial": 1}""")
    {
        if (preferences is not null)
            File.WriteAllText(_data["preferences.json"], preferences);
        foreach (
            var entry in Directory
                .GetFileSystemEntries(Repository.Content)
                .Where(path => !path.EndsWith("bots", StringComparison.Ordinal))
        )
            File.CreateSymbolicLink(_content[Path.GetFileName(entry)], entry);
        Directory.CreateDirectory(_content["bots"]);
        File.WriteAllText(_content["bots/trees.json"], StandingBots);
        File.WriteAllText(_content["bots/stand.xml"], StandTree);

        var program = Path.Combine(AppContext.BaseDirectory, "Pennon.Desktop.dll");
        string[] folders = ["--data-dir", _data.Path, "--content", _content.Path];
        _game = Desk.Start("dotnet", [program, .. folders, "--size", Desk.Size, "--seed", "1"]);
    }

    public Desk Desk { get; } = new();

    public string Log => Read("pennon.log");

    public void WaitUntilLoaded() =>
        WaitUntil("the match has loaded", () => Log.Contains(GameLoop.LoadedMessage, StringComparison.Ordinal));

    /// <param name="repeating">xdotool commands to run again and again meanwhile.</param>
    public void WaitUntil(string what, Func<bool> condition, string? repeating = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (_game.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Waited in vain until {what}:\n{Log}\n{Desk.Complaints}");
            if (repeating is not null)
                Desk.Do(repeating);
            Thread.Sleep(Pause);
        }
    }

    /// <summary>A file of the data folder as it stands, empty if there is none yet.</summary>
    public string Read(string file) => File.Exists(_data[file]) ? File.ReadAllText(_data[file]) : "";

    /// <summary>Keeps the game from running while something is done to it.</summary>
    public void Stall(Action meanwhile)
    {
        Signal("STOP");
        try
        {
            meanwhile();
        }
        finally
        {
            Signal("CONT");
        }
    }

    public void Signal(string name) => Desk.Signal(_game, name);

    /// <summary>Ends the game in good order, and answers its exit code.</summary>
    public int Quit()
    {
        Desk.End(_game);
        return _game.ExitCode;
    }

    /// <summary>Answers the exit code of a game that is ending by itself.</summary>
    public int WaitForExit()
    {
        Assert.True(_game.WaitForExit(Patience), $"The game did not end:\n{Log}");
        return _game.ExitCode;
    }

    public void Dispose()
    {
        Quit();
        _game.Dispose();
        Desk.Dispose();
        _data.Dispose();
        _content.Dispose();
    }
}
