/*
 * Plays the tutorial from a first start through to the following match, using only keys and mouse.
 * Progress is read from the events the game writes to events.jsonl: each step's input is repeated
 * until the funnel reports that step. Events parses the file afresh on each call, and Reported and
 * Funnel pick single parameters out of it.
 */
using System.Text.Json.Nodes;

namespace Pennon.Desktop.Tests.Windowing;

public sealed class TutorialTests
{
    /// <summary>
    /// Goes before the keys of each step, so that a pop-up waiting for confirmation cannot hold the
    /// step up.
    /// </summary>
    private const string Enter = "key Return";

    public TutorialTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The game is worked through X11");

    [Fact]
    public void A_first_start_is_played_from_the_first_pop_up_to_a_real_match_with_keyboard_and_mouse()
    {
        // Only the keys that a step needs are down during it, so it makes no difference how late they are let go.
        (string Name, string Keys)[] steps =
        [
            (" MoveJoystick", "keydown w"),
            ("RotateCamera", "keyup w mousemove_relative -- -40 0"),
            ("MoveTowardsFlag", "keydown w"),
            ("KillEnemy", "keyup w key space"),
            ("PickUpTheFlag", "keydown w"),
            ("CaptureTheFlag", "keydown w"),
        ];
        using var game = new RunningGame(preferences: null);
        game.WaitUntilLoaded();

        // A step starts by releasing what the last one held, so keys can stay down until its event
        // is seen. Names must match exactly, including the leading space of the first.
        foreach (var (name, keys) in steps)
            game.WaitUntil($"{name} is done", () => Funnel(game).Contains(name), $"{Enter} {keys}");
        // The last step leaves W held down.
        game.Desk.Do("keyup w");

        // Compares the whole sequence, so a step reported twice, out of order or in addition
        // fails.
        Assert.Equal(steps.Select(step => step.Name), Funnel(game));
        game.WaitUntil("the pass is on the disk", () => IsPassed(game));
        // The count covers the whole run, so the tutorial's own start is the first of the two.
        game.WaitUntil("the next match has begun", () => Events(game, "game_start").Count == 2, Enter);

        // The tutorial has no stats.
        game.WaitUntil(
            "the stats have opened",
            () => Reported(game, "openview", "view").Contains("Stats"),
            "keyup Tab keydown Tab"
        );
        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain("Error:", game.Log);
    }

    /// <summary>
    /// A file that does not exist yet reads as empty and counts as not passed; a missing
    /// CtfTutorial entry gives null, which is not 1 either.
    /// </summary>
    private static bool IsPassed(RunningGame game) =>
        game.Read("preferences.json") is not "" and var text && (int?)JsonNode.Parse(text)!["CtfTutorial"] == 1;

    private static IEnumerable<string?> Funnel(RunningGame game) => Reported(game, "game.funnel", "tutorial_step");

    /// <summary>
    /// Keeps the order of the file, and yields null for an event that lacks the parameter. An empty
    /// file gives no entries, because its only piece is dropped as an unfinished line.
    /// </summary>
    private static IEnumerable<string?> Reported(RunningGame game, string name, string parameter) =>
        Events(game, name).Select(entry => (string?)entry["params"]![parameter]);

    /// <summary>What follows the last line break may be a line that is still being written.</summary>
    private static List<JsonNode> Events(RunningGame game, string name) =>
        [
            .. game.Read("events.jsonl")
                .Split('\n')[..^1]
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["event"] == name),
        ];
}
