/*
 * Starts the built game as a process with arguments or surroundings it cannot work with, and
 * expects exit code 1 and a single line on standard error that names the reason.
 */
using System.Diagnostics;
using Pennon.Lab.Hosting;

namespace Pennon.Desktop.Tests.Windowing;

public sealed class FailedStartTests
{
    [Theory]
    [InlineData("--size 12x7", true, "--size expects WxH")]
    [InlineData("--seed many", true, "'many'")]
    [InlineData("--content nowhere", true, "the content folder is missing")]
    [InlineData("--seed 1", false, "there is no display")]
    public void A_start_that_cannot_go_on_says_why_in_one_line(string arguments, bool hasDisplay, string reason)
    {
        Assert.SkipUnless(hasDisplay || OperatingSystem.IsLinux(), "Elsewhere there is always a display");
        // Gives the cases that need a display one to inherit, even on a machine without a screen.
        VirtualScreen.StartIfThereIsNoDisplay();
        using var data = new TempFolder();
        var program = Path.Combine(AppContext.BaseDirectory, "Pennon.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", data.Path, .. arguments.Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Affects only the child's environment; the test process keeps its display.
        if (!hasDisplay)
            start.Environment.Remove("DISPLAY");

        using var game = Process.Start(start)!;
        // Reads to the end before waiting for the exit, since a child blocked on a full pipe would
        // never end.
        var complaints = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        // Single also rules out a stack trace, which would take several lines.
        Assert.Contains(reason, Assert.Single(complaints));
    }
}
