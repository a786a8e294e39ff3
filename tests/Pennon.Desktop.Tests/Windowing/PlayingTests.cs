/*
 * Plays the real game on a virtual screen and judges it by photographs, its log and its exit code.
 * Each test starts a RunningGame, usually waits for the match to load, sends input through xdotool
 * or signals, and polls until a condition holds. GroundChange compares two photographs, and
 * AnotherView is the share above which they count as different views.
 */
namespace Pennon.Desktop.Tests.Windowing;

public sealed class PlayingTests
{
    /// <summary>Far more of the ground than the hero, the controls, water and weather can change between them.</summary>
    private const float AnotherView = 0.3f;

    public PlayingTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The game is worked through X11");

    [Theory]
    [InlineData("keydown w")]
    [InlineData("mousemove_relative 120 0")]
    public void W_moves_the_hero_and_the_mouse_turns_the_view(string input)
    {
        using var game = new RunningGame();
        game.WaitUntilLoaded();
        var before = game.Desk.Photograph();

        // The input is sent again on each poll, so one that arrives too early does no harm, and
        // small turns of the mouse add up.
        game.WaitUntil("the view has changed", () => GroundChange(before, game.Desk.Photograph()) > AnotherView, input);

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain("Error:", game.Log);
    }

    [Fact]
    public void Escape_opens_the_settings_and_the_briefest_click_beside_them_closes_them()
    {
        using var game = new RunningGame();
        game.WaitUntilLoaded();
        var playing = game.Desk.Photograph();
        // Both waits compare with the same picture of play: the settings count as closed once the
        // ground looks nearly as it did before.
        bool IsCovered() => GroundChange(playing, game.Desk.Photograph()) > AnotherView;

        game.Desk.Do("key Escape");
        game.WaitUntil("the settings have opened", IsCovered);
        game.Desk.Do("mousemove 20 180 click 1");
        game.WaitUntil("the settings have closed", () => !IsCovered());
    }

    [Fact]
    public void A_stall_and_wild_resizing_leave_the_view_as_it_was_and_the_game_saves_when_asked_to_end()
    {
        using var game = new RunningGame();
        game.WaitUntilLoaded();
        var (before, stored) = (game.Desk.Photograph(), game.Read("preferences.json"));
        bool IsAsBefore() => GroundChange(before, game.Desk.Photograph()) < AnotherView;
        void Place(string corner, string size) =>
            game.Desk.Do($"search --name Pennon windowmove {corner} windowsize {size} sleep 0.2");

        // Tab goes down and up while the process is stopped, so on waking the game meets a gap of
        // over a second and both key events at once.
        game.Stall(() => game.Desk.Do("keydown Tab sleep 1 keyup Tab"));
        Place("0 0", "1 1");
        Place("0 0", "1900 30");
        Place("400 100", "200 900");
        // Makes sure that the odd window has reached the screen; otherwise the next wait could
        // pass on a picture taken before the resizing.
        game.WaitUntil("the window has gone aside", () => !IsAsBefore());
        // Turns "640x360" into the two separate numbers that windowsize takes.
        Place("0 0", Desk.Size.Replace('x', ' '));
        game.WaitUntil("the view is back", IsAsBefore);

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain("Error:", game.Log);
        Assert.NotEqual(stored, game.Read("preferences.json"));
    }

    [Fact]
    public void A_game_asked_twice_over_to_end_while_it_starts_ends_cleanly()
    {
        using var game = new RunningGame();
        game.WaitUntil("the log has begun", () => game.Log != "");

        // Signals sent to a stopped process stay pending, so both are waiting when it continues.
        game.Stall(() => Array.ForEach(["TERM", "HUP"], game.Signal));

        // Waits without Quit, which could send another TERM and so hide a game that ignored the
        // first two.
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Error:", game.Log);
    }

    /// <summary>The share of the screen's lower half that looks plainly different.</summary>
    private static float GroundChange(byte[] before, byte[] after)
    {
        // The differences of three channels are added: 8 + 8 + 8 = 24 does not count yet, 9 + 8 +
        // 8 does. The fourth byte is ignored.
        const int plainly = 24;
        var changed = 0;
        for (var i = before.Length / 2; i < before.Length; i += 4)
        {
            int Step(int channel) => Math.Abs(before[i + channel] - after[i + channel]);
            changed += Step(0) + Step(1) + Step(2) > plainly ? 1 : 0;
        }
        // Half the bytes at four a pixel is Length / 8. At 640x360 that is 115,200 pixels, so a
        // share of 0.3 means 34,560 of them.
        return changed / (before.Length / 8f);
    }
}
