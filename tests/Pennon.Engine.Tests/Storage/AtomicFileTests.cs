/*
 * Races a reader against a writer to check that AtomicFile.Write replaces content in one step.
 */
using Pennon.Engine.Storage;

namespace Pennon.Engine.Tests.Storage;

public sealed class AtomicFileTests
{
    /// <summary>What a reader finds at some moment is what a writer killed at that moment would leave.</summary>
    [Fact]
    public async Task A_file_is_whole_at_every_moment_of_being_replaced()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "There a file that is being read cannot be replaced");
        using var folder = new TempFolder();
        var path = folder["file"];
        // The versions differ in length and in every byte, so a cut or mixed read equals neither.
        byte[][] versions =
        [
            [.. Enumerable.Repeat<byte>(1, 9000)],
            [2, 2],
        ];
        File.WriteAllText(path + ".new", "the draft of a run that was killed");
        // The file has to exist before the loop below first reads it, and the leftover draft must
        // not hinder this write.
        AtomicFile.Write(path, versions[1]);

        var writer = Task.Run(
            () =>
            {
                for (var i = 0; i < 40; i++)
                    AtomicFile.Write(path, versions[i % 2]);
            },
            TestContext.Current.CancellationToken
        );
        while (!writer.IsCompleted)
            Assert.Contains(File.ReadAllBytes(path), versions);
        // Awaiting rethrows whatever made the writer fail.
        await writer;
    }
}
