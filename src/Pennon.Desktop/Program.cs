/*
 * Starts the game: Main parses the command line, TryPlay turns expected failures into an exit
 * code, and Play builds the window, runtime, sound and loop, then stays in the loop until it
 * returns. The using declarations dispose in reverse, so the loop and speakers go before the
 * runtime they were given, and the logger after it.
 */
using System.Globalization;
using Db.BuildSetting;
using Db.Impl;
using InjectionUtil.Test.Extensions;
using Pennon.Desktop.Audio;
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Windowing;
using Pennon.Engine.Content;
using Pennon.Engine.Logging;
using Pennon.Engine.Storage;
using Templates;
using VornUi.Interfaces;

namespace Pennon.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // Set before any work starts, so that threads without a culture of their own format and
        // parse numbers alike on every machine.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        return LaunchOptions.Command(TryPlay).Parse(arguments).Invoke();
    }

    private static int TryPlay(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is WindowException or ContentException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using var quit = new QuitRequest();
        // Content loads on a pool thread while the window opens; a failure waits in the task until
        // its result is asked for.
        var content = Task.Run(() => GameContent.Load(options.ContentFolder ?? GameContent.DefaultPath));
        using var window = new GameWindow(new WindowSettings { Size = options.Size });

        var data = new DataFolder(options.DataFolder);
        using var logger = new FileLogger(data, Console.Error);
        using var runtime = new Runtime(
            new HostSettings
            {
                Seed = options.Seed,
                Logger = logger,
                DataFolder = data,
                ScreenWidth = GameWindow.Width,
                ScreenHeight = GameWindow.Height,
                OpenUrl = Links.Open,
            }
        );
        Log.Info($"Pennon {App.Version}, seed {options.Seed}, drawn by {Driver.Name}");

        using var speakers = new Speakers(runtime.Audio);
        using var loop = new GameLoop(window, runtime, quit) { Speakers = speakers };
        if (options.IsDebug)
            ResourceSubstitute.AddSubstitute<IBuildSetting>(new BuildSetting(BuildType.Debug));

        // GetResult rethrows the loader's own exception, where Result would wrap it in an
        // AggregateException that TryPlay's filter does not match.
        var loaded = content.GetAwaiter().GetResult();
        loaded.Maps.PrepareScenery();
        window.KeysWorkControls = !options.IsDebug && loaded.Settings.Build.BuildType == BuildType.Release;
        var projectWindows = PennonGame.Start(loaded).Resolve<IWindowsController>();
        loop.Run(isLoading: () => projectWindows.Windows.Count > 0);
    }
}
