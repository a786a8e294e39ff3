/*
 * Checks that PersistentStore carries values from one runtime to the next, sets a damaged file
 * aside, and keeps working in memory when its folder cannot be written. Start builds a Runtime on
 * a given folder, and disposing it ends that run. The runtimes of a test share one logger, so a
 * count of warnings covers start, use and exit.
 */
using Pennon.Engine.Logging;
using Pennon.Engine.Storage;

namespace Pennon.Engine.Tests.Storage;

public sealed class PersistentStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLogger _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_and_the_device_identifier_are_kept_at_exit()
    {
        string id;
        // Save is not called here, so the values reach the second runtime only if disposal writes
        // them.
        using (var first = Start(_folder.Path))
        {
            first.Store.SetNumber("count", 3);
            first.Store.SetNumber("share", 0.1f);
            first.Store.SetText("name", "Å \"b\"");
            id = App.DeviceId;
        }

        using var second = Start(_folder.Path);
        var store = second.Store;
        Assert.Equal((3, 0.1f, "Å \"b\""), (store.GetInt("count"), store.GetFloat("share"), store.GetText("name")));
        Assert.Equal(id, App.DeviceId);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"CtfTutorial\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"CtfTutorial\": 1, \"x\": {}}")]
    [InlineData("{\"x\": 1e999}")]
    public void An_unreadable_file_is_set_aside_and_the_store_starts_empty(string text)
    {
        File.WriteAllText(_folder[PersistentStore.FileName], text);

        using var runtime = Start(_folder.Path);

        // One case holds a readable CtfTutorial beside a bad value, and even then nothing of the
        // file may be taken over.
        Assert.False(runtime.Store.HasKey("CtfTutorial"));
        Assert.Single(_log.Warnings);
        Assert.Equal(text, File.ReadAllText(_folder[PersistentStore.DamagedFileName]));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_warning()
    {
        File.WriteAllText(_folder["file"], "");
        // A plain file stands where a folder would be needed, so this path cannot be created.
        using (var runtime = Start(_folder["file/below"]))
        {
            runtime.Store.SetNumber("count", 3);
            runtime.Store.Save();
            Assert.NotEmpty(App.DeviceId);
            Assert.Equal(3, runtime.Store.GetInt("count"));
        }

        Assert.Single(_log.Warnings);
    }

    private Runtime Start(string path) => new(new HostSettings { DataFolder = new DataFolder(path), Logger = _log });
}
