/*
 * Checks that neither a damaged preferences file nor a data folder that cannot be written keeps
 * the game from running. A real match first saves a sound file, which is then spoilt anew before
 * each of many starts.
 */
using Db.GameSettings;
using Game.Models.GameSettings;
using Pennon.Engine.Storage;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Sturdiness;

public sealed class DamagedPreferencesTests
{
    private const int Starts = 40;

    [Fact]
    public void Preferences_spoilt_at_random_never_stop_a_start()
    {
        using var data = new TempFolder();
        var (setup, path) = (new GameSetup { DataFolder = data.Path }, data[PersistentStore.FileName]);
        using (Match.Start(setup))
            Save(Match.Resolve<IGameSettingsService>());
        var sound = File.ReadAllBytes(path);
        var vandal = new Vandal(new Random(1));

        for (var start = 0; start < Starts; start++)
        {
            // Each start begins from the sound bytes, so neither earlier damage nor anything an
            // earlier match wrote carries over.
            File.WriteAllBytes(path, sound);
            var deed = vandal.Spoil(path);

            using var match = Match.Start(setup);
            match.Step(3);

            var settings = Match.Resolve<IGameSettingsService>().GameSettings;
            Assert.True(match.Host.Logged is { Errors: [], Warnings.Count: <= 1 }, deed);
            Assert.InRange(settings.Sensitivity, GameSettingsVo.LeastRate, GameSettingsVo.GreatestRate);
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_costs_a_whole_run_one_warning()
    {
        using var data = new TempFolder();
        // A plain file stands where the data folder needs a parent, so no folder can be made below
        // it.
        File.WriteAllText(data["file"], "");

        var match = Match.Start(new GameSetup { DataFolder = data["file/below"] });
        using (match)
        {
            Save(Match.Resolve<IGameSettingsService>());
            match.Player.Capture();
        }

        // Counted after the match is disposed, so that a write on closing is included.
        Assert.Single(match.Host.Logged.Warnings);
    }

    private static void Save(IGameSettingsService service) => service.SaveSettings(service.GameSettings);
}
