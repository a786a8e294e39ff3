/*
 * Checks, by reading the file back from a temporary folder, that EventFile writes each event as
 * one JSON line and stays within its size limit.
 */
using System.Text.Json.Nodes;
using Pennon.Engine.Storage;

namespace Pennon.Engine.Tests.Storage;

public sealed class EventFileTests
{
    [Fact]
    public void Any_parameter_leaves_one_line_of_valid_json()
    {
        using var data = new TempFolder();

        new EventFile(new DataFolder(data.Path)).ReportEvent(
            "odd",
            new Dictionary<string, object>
            {
                ["text"] = "a\nb",
                ["ratio"] = 0.1f,
                ["broken"] = float.NaN,
                ["letter"] = 'x',
            }
        );

        var line = JsonNode.Parse(Assert.Single(File.ReadAllLines(data[EventFile.FileName])))!;
        // JSON has no NaN, so it becomes text, and the float keeps its short form instead of
        // widening to 0.10000000149.
        Assert.Equal("""{"text":"a\nb","ratio":0.1,"broken":"NaN","letter":"x"}""", line["params"]!.ToJsonString());
        Assert.Equal(DateTimeKind.Utc, line["time"]!.GetValue<DateTime>().Kind);
    }

    [Fact]
    public void A_full_file_drops_its_oldest_lines_whole()
    {
        using var data = new TempFolder();
        var events = new EventFile(new DataFolder(data.Path));
        // Each event takes more than a twentieth of the limit, so fewer than 20 fit and 50 events
        // force repeated dropping.
        var padding = new Dictionary<string, object> { ["padding"] = new string('x', EventFile.MaxBytes / 20) };
        var names = Enumerable.Range(0, 50).Select(number => $"event{number}").ToList();

        foreach (var name in names)
        {
            events.ReportEvent(name, padding);
            Assert.InRange(new FileInfo(data[EventFile.FileName]).Length, 1, EventFile.MaxBytes);
        }

        var kept = File.ReadAllLines(data[EventFile.FileName]).Select(line => (string)JsonNode.Parse(line)!["event"]!);
        // The survivors must be the newest events in order. Math.Max makes the test fail if fewer
        // than ten are left.
        Assert.Equal(names.TakeLast(Math.Max(kept.Count(), 10)), kept);
    }
}
