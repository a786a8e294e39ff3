/*
 * Defines the "shots" command, which takes the chosen series of pictures in one hidden window.
 * Create declares the options and, when the command runs, turns them into the arguments of Run.
 * Run opens the window, wraps it and the folder in an album, and hands that album to each series
 * in turn.
 */
using System.CommandLine;
using Pennon.Desktop.Rendering;
using Pennon.Desktop.Windowing;
using Pennon.Lab.Hosting;
using Templates;

namespace Pennon.Lab.Shots;

internal static class ShotsCommand
{
    /// <summary>
    /// The keys are also the words that --only accepts, so the lookup in Run finds each name, and a
    /// new series needs only an entry here.
    /// </summary>
    private static readonly Dictionary<string, Action<Album, GameContent>> Series = new()
    {
        ["start"] = StartShots.TakeLoading,
        ["heroes"] = HeroShots.Take,
        ["maps"] = MapShots.Take,
        ["match"] = MatchShots.Take,
        ["tutorial"] = StartShots.TakeTutorial,
    };

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string[]>("--only") { Description = "Take only these series" };
        only.AcceptOnlyFromAmong([.. Series.Keys]);
        var frugal = new Option<bool>("--frugal") { Description = "Draw as a machine without a graphics card does" };

        var command = new Command("shots", "Take the standard pictures of the game")
        {
            folder,
            only,
            frugal,
            LabOptions.Content,
        };
        // The content loads before Run is entered, so a bad content folder fails before any window
        // opens. Without --only, all the series are taken.
        command.SetAction(line =>
            Run(
                line.GetRequiredValue(folder),
                GameContent.Load(line.GetRequiredValue(LabOptions.Content)),
                line.GetValue(only) is { Length: > 0 } chosen ? chosen : Series.Keys,
                line.GetValue(frugal) ? RenderQuality.Frugal : RenderQuality.Best
            )
        );
        return command;
    }

    private static void Run(string folder, GameContent content, IEnumerable<string> series, RenderQuality quality)
    {
        // Must come before the window, which needs a display even when hidden.
        VirtualScreen.StartIfThereIsNoDisplay();
        using var window = new GameWindow(
            new WindowSettings
            {
                Size = (1280, 720),
                Quality = quality,
                IsHidden = true,
            }
        );
        var album = new Album(window, folder);
        foreach (var name in series)
            Series[name](album, content);
    }
}
