/*
 * Checks what a first start, a new game, a trip through the menu and saved settings do to scenes
 * and services. Match.Start brings the host up to a running game; later transitions go through the
 * scene loading manager and need FinishLoading before their result is read. The settings tests
 * hand values to a start through a data folder.
 */
using Core.Models.MatchMode;
using Db.GameSettings;
using Game.Models.GameSettings;
using Game.Models.Map;
using Game.SceneLoading;
using Pennon.Engine.Injection;
using Pennon.Engine.Storage;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Game;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(true, EMatchMode.CtfTutorial, 2)]
    [InlineData(false, EMatchMode.CaptureTheFlag, 6)]
    public void The_splash_leads_to_the_tutorial_until_it_is_passed(bool isFirstStart, EMatchMode mode, int heroes)
    {
        using var match = Match.Start(new GameSetup { IsFirstStart = isFirstStart });
        var map = Match.Resolve<IMapService>().CurrentMap;

        Assert.Equal((mode, isFirstStart), (Match.Resolve<IMatchModeService>().CurrentMode, map.isCtfTutorial));
        // The order counts as well: the map's scene comes before the game's.
        Assert.Equal([map.Scene, SceneNames.Game], match.Host.Runtime.Scenes.Open.Select(scene => scene.Name));
        Assert.Equal(heroes, match.Heroes.Count);
        Assert.All(
            match.Heroes,
            hero =>
                Assert.Contains(
                    map.TeamSpawnPoints,
                    point => point.TeamType == hero.Team && Vector3.Distance(point.Position, hero.Position) < 0.2f
                )
        );
    }

    [Fact]
    public void A_new_game_leaves_nothing_of_the_last_behind()
    {
        using var match = Match.Start();
        var scene = Match.Resolve<IMapService>().CurrentMap.Scene;
        var before = Census();
        // Gives the old game a score, so that 0 to 0 afterwards shows a real reset.
        match.Player.Capture();

        Match.Resolve<ISceneLoadingManager>().LoadNewGame(scene);
        match.Host.FinishLoading();

        Assert.Equal((0, 0), match.Score);
        // A hero, lasting root object or camera that survived the reload would raise one of these
        // counts.
        Assert.Equal(before, Census());

        (int Heroes, int Lasting, int Cameras) Census() =>
            (match.Heroes.Count, match.Host.Runtime.Scenes.Lasting.Roots.Count, match.Host.Runtime.Cameras.All.Count);
    }

    [Fact]
    public void Saved_settings_are_read_by_the_next_start()
    {
        using var data = new TempFolder();
        var saved = new GameSettingsVo
        {
            SoundFxEnabled = true,
            Sensitivity = 2.5f,
            TurnSpeed = 7f,
        };
        // The first match is disposed before the second starts on the same folder, so the values
        // have to come from what was stored.
        using (Match.Start(new GameSetup { DataFolder = data.Path }))
            Match.Resolve<IGameSettingsService>().SaveSettings(saved);

        using (Match.Start(new GameSetup { DataFolder = data.Path }))
            Assert.Equal(saved, Match.Resolve<IGameSettingsService>().GameSettings);
    }

    /// <summary>
    /// In turn: a number where text is expected, text that holds null, JSON cut short, and a value
    /// too large for a float.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("\"null\"")]
    [InlineData("\"{\\\"Sensitivity\\\": \"")]
    [InlineData("\"{\\\"Sensitivity\\\": 1e99, \\\"TurnSpeed\\\": 5}\"")]
    public void Damaged_settings_cost_a_warning_and_give_the_defaults(string stored)
    {
        using var data = new TempFolder();
        File.WriteAllText(data[PersistentStore.FileName], $$"""{"GameSettings": {{stored}}}""");

        using var match = Match.Start(new GameSetup { DataFolder = data.Path });

        Assert.Equal(Match.Content.Settings.Defaults.Settings, Match.Resolve<IGameSettingsService>().GameSettings);
        Assert.Single(match.Host.Logged.Warnings);
    }

    [Fact]
    public void The_way_through_a_menu_and_back_leaves_only_the_scenes_of_each_stop()
    {
        using var match = Match.Start();
        var scenes = match.Host.Runtime.Scenes;
        var loading = Match.Resolve<ISceneLoadingManager>();
        var map = Match.Content.Maps.Scenes.First(scene => scene.Template.Name == scenes.Active.Name).Template;
        // The running match's map is registered again under the name expected once the menu has
        // been left.
        scenes.Register(new Template(SceneNames.Map, map.Build));
        scenes.Register(
            new Template(
                SceneNames.Menu,
                () => new SceneObject(SceneNames.MenuContext).Add(new SceneContext { AutoRun = false }).Object
            )
        );
        // A single load closes the scenes already open, so the trip starts from the menu alone.
        scenes.Load(SceneNames.Menu, LoadMode.Single);

        Assert.Equal([SceneNames.Game, SceneNames.Map], OpenAfter(loading.LoadGameFromMenu));
        Assert.Equal(6, match.Heroes.Count);
        Assert.Equal([SceneNames.Menu], OpenAfter(loading.LoadMenuFromGame));
        Assert.Empty(match.Heroes);

        // Finishes the loading before it reads the open scenes, which could otherwise still be
        // those of the last stop.
        IEnumerable<string> OpenAfter(Action transition)
        {
            transition();
            match.Host.FinishLoading();
            return scenes.Open.Select(scene => scene.Name);
        }
    }
}
