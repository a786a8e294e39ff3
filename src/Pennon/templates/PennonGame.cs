using Db.BuildSetting;
using Ecs.Installers;
using Game.SceneLoading;
using InjectionUtil.Installers;
using Installers;
using Libs.AnalyticsStatwise;
using Localization;
using Splash;
using Templates.Ui;
using VornUi;
using VornUi.Signals;
using VornUtils.VornAudio;

namespace Templates;

/// <summary>Where a host enters the game: which installers make up each context, and which scenes there are.</summary>
public static class PennonGame
{
    /// <summary>Opens the splash scene on the running engine, and returns the project's container.</summary>
    public static Container Start(GameContent content)
    {
        var scenes = Runtime.Current.Scenes;
        scenes.Register(new Template(SceneNames.Splash, SplashScene));
        scenes.Register(new Template(SceneNames.Game, GameScene));
        foreach (var map in content.Maps.Scenes)
            scenes.Register(map.Template);
        content.Sounds.Register();
        FingerLayouts.Register();

        var project = SceneContext.RunProject(
            new ProjectInstaller(content.Settings.Web),
            new ProjectPrefabsInstaller(content),
            new ProjectUiPrefabsInstaller(StartUpScreens.ProjectCanvas, StartUpScreens.Loading),
            new UiInstaller(),
            new VornUiInstaller(EWindowLayer.Project),
            new LocalizationInstaller(content.Localization.Data, content.Localization.Groups),
            new StatwiseInstaller(),
            new AudioInstaller(AudioTemplates.Sources, content.Sounds.Tracks)
        );

        Runtime.Current.Stage.ShowsGizmos = project.Resolve<IBuildSetting>().BuildType != BuildType.Release;
        scenes.Load(SceneNames.Splash, LoadMode.Single);
        return project;
    }

    private static SceneObject SplashScene()
    {
        var root = StartUpScreens.Splash.Build();
        root.AddChild("SplashContext").Add(new SceneContext(new SplashInstaller()));
        return root;
    }

    // The loading chain runs this context, once the map that it takes its way lines from has loaded.
    private static SceneObject GameScene()
    {
        var context = new SceneContext(
            new HelpersInstaller(),
            new VornUiInstaller(EWindowLayer.Local),
            new GameInstaller(),
            MatchInterface.Installer(),
            new PoolsInstaller(),
            new AiInstaller(),
            new TutorialInstaller(),
            new EcsInstaller()
        )
        {
            AutoRun = false,
            ParentName = SceneNames.MapContext,
        };
        return new SceneObject(SceneNames.GameContext).Add(context).Object;
    }
}
