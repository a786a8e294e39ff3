/*
 * Turns the command line into a LaunchOptions and hands it to the caller's run function, whose
 * result becomes the exit code. Command declares the options, the library parses them, and the
 * folder validators and ParseSize report bad values as errors. The action fills in defaults, and
 * runs only when parsing found no error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Pennon.Desktop;

/// <summary>What the command line asks of this run.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    string? ContentFolder,
    (int Width, int Height)? Size,
    int Seed,
    bool IsDebug
)
{
    private const int ShortestSide = 200;
    private const int LongestSide = 8192;

    /// <summary>The command line, which answers --help, --version and mistakes by itself.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> run)
    {
        var data = Folder("--data-dir", "Where settings and the log are kept");
        var content = Folder("--content", "Play with the content in this folder");
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size in pixels, such as 1280x720",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        // Nullable, so that --seed 0 is a seed like another and only a missing option draws a
        // random one.
        var seed = new Option<int?>("--seed") { Description = "Seed every random choice", HelpName = "N" };
        var debug = new Option<bool>("--debug") { Description = "Play with the developer's tools" };

        var command = new RootCommand("Pennon: capture the flag, three a side.") { data, content, size, seed, debug };
        command.SetAction(line =>
            run(
                new LaunchOptions(
                    line.GetValue(data) ?? Engine.Storage.DataFolder.DefaultPath("Pennon"),
                    line.GetValue(content),
                    line.GetValue(size),
                    line.GetValue(seed) ?? Random.Shared.Next(),
                    line.GetValue(debug)
                )
            )
        );
        return command;
    }

    private static Option<string> Folder(string name, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = "DIR" };
        option.Validators.Add(result =>
        {
            // An empty string is not null, so it would slip past the ?? defaults and be used as a
            // path.
            if (result.Tokens is [{ Value: "" }])
                result.AddError($"{name} expects a folder.");
        });
        return option;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // 1280x720 splits into two sides; 1280 gives one part and 1x2x3 three, and both are
        // refused.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);

        result.AddError($"--size expects WxH, each from {ShortestSide} to {LongestSide}, and not '{text}'.");
        return null;
    }

    /// <summary>
    /// Gives null for text that is no whole number, for overflow and for a side out of range: 200
    /// and 8192 pass, 199 does not.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
