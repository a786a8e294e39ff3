/*
 * Defines the play command and runs it. Create registers the options, whose static fields are also
 * the keys by which Run and Play read the parsed values. Run loads the content and sees to the
 * data folder, and Play builds the host and goes through the matches, printing each result. A
 * match that logs an error or does not finish ends the run with an exception, so later matches are
 * not played.
 */
using System.CommandLine;
using Db.Heroes;
using Pennon.Lab.Hosting;
using Pennon.Lab.Players;
using Templates;

namespace Pennon.Lab.Playing;

internal static class PlayCommand
{
    private static readonly Option<int> Matches = Positive(
        "--matches",
        "N",
        1,
        "Matches in one process, each begun with the next-game button"
    );
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The same seed and options give the same matches",
        HelpName = "S",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<string> Map = new("--map") { Description = "The arena", HelpName = "NAME" };
    /// <summary>
    /// The first type is nullable so that leaving the option out reads as null, while the second
    /// gives the names to check against.
    /// </summary>
    private static readonly Option<EHeroType?> Hero = Named<EHeroType?, EHeroType>("--hero", "The player's hero");
    /// <summary>
    /// Without a default factory, leaving it out gives the enum's zero value, so the default named
    /// in the help text depends on the order of PlayerKind.
    /// </summary>
    private static readonly Option<PlayerKind> Player = Named<PlayerKind, PlayerKind>(
        "--player",
        "Who holds the controls [default: pilot]"
    );
    private static readonly Option<bool> Tutorial = new("--tutorial")
    {
        Description = "Begin as a first start, with the tutorial",
    };
    private static readonly Option<bool> Jitter = new("--jitter")
    {
        Description = "Draw frame deltas between 1/240 and 1/10 s",
    };
    private static readonly Option<int> MaxSeconds = Positive(
        "--max-seconds",
        "T",
        PlayRules.DefaultMaxSeconds,
        "Game time after which a match counts as unfinished"
    );
    private static readonly Option<string> Trace = new("--trace")
    {
        Description = "Write every frame",
        HelpName = "FILE",
    };
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Keep the game's files here, not in a temporary folder",
        HelpName = "DIR",
    };

    public static Command Create()
    {
        var command = new Command("play", "Play whole matches without a window, as fast as they go")
        {
            Matches,
            Seed,
            Map,
            Hero,
            Player,
            Tutorial,
            Jitter,
            MaxSeconds,
            Trace,
            LabOptions.Content,
            DataDir,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult line)
    {
        // Loaded before the temporary folder is made, so a failure here leaves no folder behind.
        var content = GameContent.Load(line.GetRequiredValue(LabOptions.Content));
        // Stays null when the user names a folder, which is also what keeps that folder from being
        // deleted at the end.
        var scratch = line.GetValue(DataDir) is null ? Directory.CreateTempSubdirectory("pennon-lab-") : null;
        try
        {
            Play(line, content, line.GetValue(DataDir) ?? scratch!.FullName);
        }
        finally
        {
            // Play has disposed of the host by now, whether it returned or threw, so the folder
            // goes only after the game is done with it.
            scratch?.Delete(recursive: true);
        }
    }

    private static void Play(ParseResult line, GameContent content, string dataFolder)
    {
        var setup = new GameSetup
        {
            Seed = line.GetValue(Seed),
            Map = line.GetValue(Map),
            Hero = line.GetValue(Hero),
            IsFirstStart = line.GetValue(Tutorial),
            DataFolder = dataFolder,
        };
        var rules = new PlayRules(line.GetValue(Player), line.GetValue(Jitter), line.GetValue(MaxSeconds));
        // Declared before the host and therefore disposed after it. Without a file it is null, and
        // the series runs with no watcher.
        using var trace = line.GetValue(Trace) is { } file ? new TraceWriter(File.Create(file)) : null;
        using var host = new GameHost(content, setup);
        // One series serves all the matches, since it remembers whether the next-game button has
        // to be pressed first.
        var series = new MatchSeries(host, rules);

        for (var number = 1; number <= line.GetValue(Matches); number++)
        {
            var result = series.PlayNext(trace);
            // Printed before the checks below, so a failed match still shows its figures.
            Results.Print(result);
            host.Logged.Warnings.ForEach(Console.Error.WriteLine);
            // Cleared so that the next match prints only its own warnings.
            host.Logged.Warnings.Clear();
            // Checked before the finish, because an error also cuts the match short and the
            // message about time would then hide the cause.
            if (host.Logged.Errors.Count > 0)
                throw new InvalidOperationException(
                    $"Match {number} logged an error:\n" + string.Join('\n', host.Logged.Errors)
                );
            if (!result.Finished)
                throw new InvalidOperationException($"Match {number} did not finish in {rules.MaxSeconds} s.");
        }
    }

    private static Option<int> Positive(string name, string helpName, int byDefault, string description)
    {
        var option = new Option<int>(name)
        {
            Description = description,
            HelpName = helpName,
            DefaultValueFactory = _ => byDefault,
        };
        // Turns down numbers below 1 only: 0 gets this message, while a word fails TryParse and is
        // left to the parser's own conversion.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>An option that takes the name of a value. Parsing alone would take any number too.</summary>
    private static Option<T> Named<T, TEnum>(string name, string description)
        where TEnum : struct, Enum
    {
        var option = new Option<T>(name) { Description = description };
        // Compares the raw text with the names, ignoring case, so "PILOT" passes for Pilot but "0"
        // does not.
        option.Validators.Add(result =>
        {
            if (
                result.Tokens is [var token]
                && !Enum.GetNames<TEnum>().Contains(token.Value, StringComparer.OrdinalIgnoreCase)
            )
                result.AddError($"{name} takes one of {string.Join(", ", Enum.GetNames<TEnum>())}.");
        });
        return option;
    }
}
