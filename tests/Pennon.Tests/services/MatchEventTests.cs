/*
 * Plays whole matches through the lab host and reads the analytics events that the game writes to
 * a file in its data folder. EventsIn turns each line of that file into a name with its
 * parameters, which the tests compare as text. The match is declared after the folder, so it is
 * disposed of first.
 */
using System.Text.Json.Nodes;
using Db.Heroes;
using Game.Tutorial.Signals;
using Pennon.Engine.Canvases;
using Pennon.Engine.Storage;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Services;

public sealed class MatchEventTests
{
    [Fact]
    public void Every_match_of_a_process_reports_each_of_its_events_once()
    {
        using var data = new TempFolder();
        using var match = Match.Start(new GameSetup { DataFolder = data.Path, Hero = EHeroType.Archer });
        string[] expected =
        [
            "active_window {}",
            """openview {"view":"GameHud"}""",
            """game_start {"hero_type":"Archer"}""",
            "active_window {}",
            """openview {"view":"InGameSettings"}""",
            "close_window {}",
            """closeview {"view":"InGameSettings"}""",
            "active_window {}",
            """openview {"view":"GameHud"}""",
            "enemy_team_capture_flag {}",
            "player_team_capture_flag {}",
            "player_team_capture_flag {}",
            """game_over {"winner":true,"kills":0,"deaths":1,"player_team_score":3,"opposite_team_score":1,"duration_min":0}""",
            "active_window {}",
            """openview {"view":"Score"}""",
            // The signal systems stand last in the frame, so the winning capture is told after the end that it brought.
            "player_team_capture_flag {}",
        ];

        // Three matches run in one process, so a listener left over from an earlier match would
        // show up as a doubled event.
        for (var played = 0; played < 3; played++)
        {
            match.Tap(ControlRole.Menu);
            match.Wait(1f);
            match.Tap(ControlRole.Menu);
            // The death has no event of its own; it only appears as deaths:1 in game_over.
            match.Player.Kill();
            match.WaitUntil(() => !match.Player.IsDead);
            match.Enemies[0].Capture();
            // It takes three captures to end the match, which gives the score of 3 to 1 in the
            // expected text.
            while (!match.Game.score.Value.GameOver)
                match.Player.Capture();
            match.WaitUntil(() => match.PointOf(ControlRole.Confirm) is not null);

            // The file keeps growing by 16 events a match, so the third round skips 32. All that
            // follows is compared, and one event too many fails as well.
            Assert.Equal(expected, EventsIn(data).Skip(played * expected.Length));

            // Confirming leaves the score view, and the loading must be finished before the next
            // round can tap the menu.
            match.Tap(ControlRole.Confirm);
            match.Host.FinishLoading();
        }
    }

    [Fact]
    public void A_finished_tutorial_step_is_reported_to_the_funnel()
    {
        using var data = new TempFolder();
        using var match = Match.Start(new GameSetup { DataFolder = data.Path });

        // The signal is fired directly, so no tutorial has to be played.
        GameHost.Match.Signals.Fire(new SignalTutorialStepComplete("Move"));

        Assert.Equal("""game.funnel {"tutorial_step":"Move"}""", EventsIn(data).Last());
    }

    [Fact]
    public void An_events_file_that_cannot_be_written_costs_one_warning()
    {
        using var data = new TempFolder();
        // A directory with the name of the events file makes every write to it fail.
        Directory.CreateDirectory(data[EventFile.FileName]);
        using var match = Match.Start(new GameSetup { DataFolder = data.Path });

        match.Player.Capture();

        // The capture still counts, and the opening events and the capture together leave a single
        // warning.
        Assert.Equal((1, 0), match.Score);
        Assert.Single(match.Host.Logged.Warnings);
    }

    /// <summary>
    /// Each line is a JSON object of its own, and its params are written back as compact text to
    /// match the expected strings.
    /// </summary>
    private static IEnumerable<string> EventsIn(TempFolder data) =>
        File.ReadAllLines(data[EventFile.FileName])
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => $"{line["event"]} {line["params"]!.ToJsonString()}");
}
