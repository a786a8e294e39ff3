/*
 * Checks that content mistakes are gathered as faults which name the file and field. Read and
 * Files record a fault and return; only ThrowIfFaulty raises them, together in one
 * ContentException. Each test works in its own temporary folder.
 */
using Pennon.Engine.Content;

namespace Pennon.Engine.Tests.Content;

public sealed class ContentFolderTests
{
    /// <summary>
    /// In the last case a misspelt name leaves one field missing and another unknown, yet both are
    /// told in a single fault.
    /// </summary>
    [Theory]
    [InlineData(null, "a.json: the file is missing")]
    [InlineData("{\n\"heroes\": [", "a.json: line 2: malformed JSON")]
    [InlineData("{}", "a.json: heroes: the field is missing")]
    [InlineData("""{"heroes": []}""", "a.json: heroes: expected at least 1 entries")]
    [InlineData("""{"heroes": [3]}""", "a.json: heroes[0]: expected an object, found 3")]
    [InlineData("""{"heroes": [{"speed": 11}]}""", "a.json: heroes[0].speed: expected a number from 0 to 10, found 11")]
    [InlineData("""{"heroes": [{"speed": 1, "sped": 2}]}""", "a.json: heroes[0].sped: unknown field")]
    [InlineData("""{"heroes": [{"sped": 2}]}""", "a.json: heroes[0].speed: the field is missing; unknown field")]
    public void One_mistake_is_one_fault_that_names_file_and_field(string? text, string expected)
    {
        using var temp = new TempFolder();
        // Null leaves the file unwritten, which is the missing file case.
        if (text is not null)
            File.WriteAllText(temp["a.json"], text);
        var folder = new ContentFolder(temp.Path);

        folder.Read("a.json", root => root["heroes"].List(hero => hero["speed"].Float(0f, 10f), atLeast: 1));

        var fault = Assert.Single(Assert.Throws<ContentException>(folder.ThrowIfFaulty).Faults);
        // Compares only the start, so further detail may follow the expected words.
        Assert.StartsWith(expected, fault.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_that_may_not_be_read_is_a_fault_that_names_it()
    {
        // Windows has no such folder modes, and a privileged process can read the folder
        // regardless of its mode.
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
        {
            Assert.Skip("Needs a user whom a folder's mode can shut out");
            return;
        }
        using var temp = new TempFolder();
        var maps = Directory.CreateDirectory(temp["maps"], UnixFileMode.None);
        var folder = new ContentFolder(temp.Path);

        var files = folder.Files("maps");
        // Removed before the assertions, so that even a failing test leaves no unreadable folder
        // for the temporary folder's disposal.
        maps.Delete();

        Assert.Empty(files);
        Assert.Equal("maps", Assert.Single(Assert.Throws<ContentException>(folder.ThrowIfFaulty).Faults).File);
    }
}
