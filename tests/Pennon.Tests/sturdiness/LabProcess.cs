/*
 * Runs the built lab through dotnet with a given locale, waits for it to end, and keeps its exit
 * code and both output streams.
 */
using System.Diagnostics;

namespace Pennon.Tests.Sturdiness;

/// <summary>What the built lab answered, as a process of its own.</summary>
internal sealed record LabProcess(int ExitCode, string Output, string Complaints)
{
    public static LabProcess Run(string[] arguments, string locale = "C")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Pennon.Lab.dll");
        using var lab = Process.Start(
            new ProcessStartInfo("dotnet", [program, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["LC_ALL"] = locale },
            }
        )!;
        // Read alongside the output: if this waited its turn, a lab that filled the error pipe
        // would block and never finish.
        var complaints = lab.StandardError.ReadToEndAsync();
        var output = lab.StandardOutput.ReadToEnd();
        lab.WaitForExit();
        return new LabProcess(lab.ExitCode, output, complaints.Result);
    }
}
