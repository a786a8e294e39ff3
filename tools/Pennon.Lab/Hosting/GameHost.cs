using Db.BuildSetting;
using Db.GameSettings;
using Db.Heroes;
using Db.Heroes.Impl;
using Db.Impl;
using Db.Map;
using Db.Map.Impl;
using Game.SceneLoading;
using Game.Tutorial.Impl;
using InjectionUtil.Test.Extensions;
using Pennon.Engine.Injection;
using Pennon.Engine.Logging;
using Pennon.Engine.Storage;
using Templates;
using VornUi.Interfaces;

namespace Pennon.Lab.Hosting;

/// <summary>The real game without a window, booted from its splash scene, on a clock that the caller steps.</summary>
public sealed class GameHost : IDisposable
{
    public const float Frame = 1f / 30f;

    private const int MostFramesToLoad = 100;

    private readonly IWindowsController _projectWindows;

    public GameHost(GameContent content, GameSetup setup)
    {
        Runtime = new Runtime(
            new HostSettings
            {
                Seed = setup.Seed,
                Logger = Logged,
                DataFolder = setup.DataFolder is null ? null : new DataFolder(setup.DataFolder),
            }
        );

        try
        {
            Runtime.Store.SetNumber(TutorialDao.CTF_TUTORIAL_KEY, setup.IsFirstStart ? 0 : 1);
            Substitute(content, setup);
            Project = PennonGame.Start(content);
            _projectWindows = Project.Resolve<IWindowsController>();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }
    public MemoryLogger Logged { get; } = new();
    public Container Project { get; }

    /// <summary>Whether the loading window is up.</summary>
    public bool IsLoading => _projectWindows.Windows.Count > 0;

    /// <summary>The container of the present match. Finding it is a search: keep what you take from it.</summary>
    public static Container Match =>
        SceneContext.Find(SceneNames.GameContext)?.Container
        ?? throw new InvalidOperationException("No match is loaded");

    public void Step(float seconds = Frame) => Runtime.Step(seconds);

    /// <summary>Steps up to the first playable frame of the match that is loading.</summary>
    public void FinishLoading()
    {
        for (var frames = 0; IsLoading; frames++)
        {
            if (frames == MostFramesToLoad || Logged.Errors.Count > 0)
                throw new InvalidOperationException("The match did not load.\n" + string.Join('\n', Logged.Errors));
            Step();
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        ResourceSubstitute.Clear();
    }

    private static void Substitute(GameContent content, GameSetup setup)
    {
        // The first entry is the tutorial's, which the draw for a match passes over.
        if (setup.Map is { } name)
        {
            var maps = content.Maps.Base;
            var arena = maps.GetMapByName(name);
            if (arena.isCtfTutorial)
                throw new ArgumentException($"{name} is the tutorial's map, not an arena.");
            ResourceSubstitute.AddSubstitute<IMapBase>(new MapBaseScriptable([maps.GetMaps()[0], arena]));
        }

        if (setup.Hero is { } hero)
            ResourceSubstitute.AddSubstitute<IHeroBase>(new HeroBaseScriptable(hero, false, content.Heroes.Heroes));

        if (setup.IsDebug)
            ResourceSubstitute.AddSubstitute<IBuildSetting>(new BuildSetting(BuildType.Debug));

        // The settings window edits the default record in place, and one loaded content serves many hosts.
        var defaults = content.Settings.Defaults.Settings with
        { };
        ResourceSubstitute.AddSubstitute<IDefaultGameSettingsBase>(new DefaultGameSettingsBase(defaults));
    }
}
