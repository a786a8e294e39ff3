/*
 * Runs lab commands that must fail and checks for exit code 1 and an error text that gives the
 * reason, then the same command to run again.
 */
using Pennon.Tests.Sturdiness;

namespace Pennon.Tests.Lab;

public sealed class PlayCommandTests
{
    [Theory]
    [InlineData("play --max-seconds 1", "Match 1 did not finish in 1 s.")]
    [InlineData("play --map Yard", "Yard is the tutorial's map, not an arena.")]
    public void A_run_that_fails_says_why_and_how_to_repeat_it(string command, string reason)
    {
        var lab = LabProcess.Run(command.Split(' '));

        Assert.Equal(
            (1, $"{reason}\nTo repeat it: ./lab {command}\n"),
            (lab.ExitCode, lab.Complaints.ReplaceLineEndings("\n"))
        );
    }
}
