using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pennon.Desktop.Tests.Windowing;

/// <summary>A virtual screen of a test's own, with a keyboard and a mouse that no person shares.</summary>
internal sealed class Desk : IDisposable
{
    public const string Size = "640x360";

    private static readonly TimeSpan TimeToEnd = TimeSpan.FromSeconds(60);

    private readonly TempFolder _folder = new();
    private readonly ConcurrentQueue<string?> _complaints = [];
    private readonly Process _server;
    private readonly string? _display;

    public Desk()
    {
        // Xvfb picks a free display, prints its number once it takes connections, and keeps its pixels in a file.
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Size}x24", "-fbdir", _folder.Path, "-noreset");
        _display = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException($"No Xvfb:\n{Complaints}"));
    }

    /// <summary>What the programs started here have written to standard error.</summary>
    public string Complaints => string.Join('\n', _complaints.OfType<string>());

    /// <summary>Runs xdotool, as in <c>Do("keydown w")</c>.</summary>
    public void Do(string commands)
    {
        using var xdotool = Start("xdotool", commands.Split(' '));
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {commands} failed:\n{Complaints}");
    }

    /// <summary>The screen as it stands: four bytes a pixel, top row first.</summary>
    public byte[] Photograph()
    {
        const int heightField = 20;
        const int bytesPerRowField = 48;
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
        return dump[^(Field(heightField) * Field(bytesPerRowField))..];
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = _display },
        };
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => _complaints.Enqueue(line.Data);
        process.BeginErrorReadLine();
        return process;
    }

    public void Signal(Process process, string name)
    {
        using var kill = Start("sh", "-c", $"kill -s {name} {process.Id}");
        kill.WaitForExit();
    }

    /// <summary>Asks a process to end, as a desktop does when it shuts down, and kills it only if it will not.</summary>
    public void End(Process process)
    {
        if (process.HasExited)
            return;

        Signal(process, "TERM");
        if (!process.WaitForExit(TimeToEnd))
            process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        End(_server);
        _server.Dispose();
        _folder.Dispose();
    }
}
