/*
 * Checks the stats window, the score window, the roster and the reach of the controls through
 * touches on a running match. Each test case has its own match with a Warrior. Scores and health
 * are set directly on the entities, the match is ended through Screenplay.End, which waits until
 * the score window is on top, and the results are read from views, open windows and recorded
 * signals.
 */
using Db.Heroes;
using Game.Signals;
using Game.Ui.Heroes;
using Game.Ui.InGameScore;
using Game.Ui.Score;
using Game.Ui.Stats;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;
using VornUi.Interfaces;
using VornUi.Signals;

namespace Pennon.Tests.Ui;

public sealed class ScoreboardTests : IDisposable
{
    /// <summary>
    /// The finger that holds the stats button. It keeps one number so that Press and Lift refer to
    /// the same touch, with other taps in between.
    /// </summary>
    private const int StatsFinger = 1;

    private readonly Match _match = Match.Start(hero: EHeroType.Warrior);

    public void Dispose() => _match.Dispose();

    /// <summary>Every order of the four, save those that release the button before it is held.</summary>
    public static TheoryData<string> Orders() =>
        [
            .. OrdersOf(["hold", "release", "settings", "end"])
                .Where(order => order.IndexOf("hold") < order.IndexOf("release"))
                .Select(order => string.Join(' ', order)),
        ];

    /// <summary>
    /// Four steps have 24 orders, and hold comes before release in half of them, so this runs 12
    /// times.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void Stats_settings_and_the_end_of_the_match_in_any_order_leave_the_score_window_alone_and_usable(
        string order
    )
    {
        // Both points are taken before the first step, so the later steps touch the same spots
        // even when a window has opened over the buttons.
        var (stats, settings) = (_match.PointOf(ControlRole.Peek)!.Value, _match.PointOf(ControlRole.Menu)!.Value);
        foreach (var step in order.Split(' '))
        {
            if (step == "hold")
                _match.Touches.Press(StatsFinger, stats);
            else if (step == "release")
                _match.Touches.Lift(StatsFinger);
            else if (step == "settings")
                _match.Tap(settings);
            else
                _match.End(3, 1);
            _match.Step();
        }

        // Looks at every view and not only at the window list, so a stats or settings view left
        // showing beside the score would fail here.
        Assert.Equal([Match.Resolve<ScoreView>()], GameHost.Match.ResolveAll<IUiView>().Where(view => view.IsShow));
        _match.Tap(ControlRole.Confirm);
        Assert.True(_match.Host.IsLoading);
    }

    [Fact]
    public void The_stats_are_up_to_date_and_open_exactly_while_the_first_finger_holds_their_button()
    {
        var enemy = _match.Enemies[1];
        var button = _match.PointOf(ControlRole.Peek)!.Value;
        _match.Player.Capture();

        _match.Touches.Press(StatsFinger, button);
        // A second touch on the held button must not close the stats; the texts read below would
        // be missing if it did.
        _match.Tap(button);
        // Changed while the window is open, so the 17 can appear only if the view follows the
        // entity.
        enemy.Entity.ReplaceKills(17);
        _match.Step();
        var texts = Screenplay.TextsOf<StatsView>();
        _match.Touches.Lift(StatsFinger);
        _match.Step();

        // The texts come as a flat list, in which the value follows its label.
        Assert.Equal("1", texts[texts.IndexOf("YOUR TEAM") + 1]);
        Assert.Equal("17", texts[texts.IndexOf(enemy.Entity.name.Value) + 1]);
        Assert.Equal(["1", "0"], Screenplay.TextsOf<InGameScoreView>());
        Assert.Equal(["GameHud"], Screenplay.Windows);
    }

    /// <summary>
    /// The length is reported in minutes, rounded to the nearest: 85 seconds count as 1 and 95 as
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 85f, "WINNER", "DEFEATED", 1)]
    [InlineData(2, 3, 95f, "DEFEATED", "WINNER", 2)]
    public void The_score_window_names_the_winner_and_reports_the_result_once(
        int blue,
        int red,
        float seconds,
        string mine,
        string theirs,
        int minutes
    )
    {
        // Recording starts before the match ends, and the second waited after the end leaves time
        // for a repeated report to show up.
        var reports = Match.Record<SignalGameOver>();
        _match.Player.Entity.ReplaceKills(4);
        _match.Wait(seconds);

        _match.End(blue, red);
        _match.Wait(1f);

        var view = Match.Resolve<ScoreView>();
        Assert.Equal((mine, theirs), (view.TextMyTeamResult.Text, view.TextOppositeTeamResult.Text));
        var report = Assert.Single(reports);
        Assert.Equal(
            (blue > red, 4, blue, red, minutes),
            (report.Winner, report.Kills, report.PlayerTeamScore, report.OppositeTeamScore, report.DurationMin)
        );
    }

    [Fact]
    public void Two_fingers_on_next_game_load_one_match_and_no_waiting_kill_card_follows_into_it()
    {
        var loadings = Match.Record<SignalActiveWindow>(EWindowLayer.Project);
        // Kill cards appear one after another, so several kills at once leave some still waiting
        // when the match ends.
        foreach (var enemy in _match.Enemies)
            GameHost.Match.Signals.Fire(new SignalKill(_match.Player.Entity.uid.Value, enemy.Entity.uid.Value, true));
        _match.End(3, 0);
        var button = _match.PointOf(ControlRole.Confirm)!.Value;

        // Two different touches hit the same button before the loading is finished; a single
        // signal on the project layer shows that only one took effect.
        _match.Touches.Tap(2, button);
        _match.Tap(button);
        _match.Host.FinishLoading();
        // Long enough for waiting cards to come up in the new match, had they been carried over.
        _match.Wait(8f);

        Assert.Single(loadings);
        Assert.Equal(["GameHud"], Screenplay.Windows);
    }

    [Fact]
    public void The_roster_follows_health_death_and_revival()
    {
        var roster = Match.Resolve<HeroesView>();
        var enemy = _match.Enemies[2];
        var slot = roster.OppositeTeam[enemy.Entity.index.Value];

        _match.Player.Entity.ReplaceMaxHealth(100f);
        _match.Player.Entity.ReplaceHealth(37.5f);
        enemy.Kill();
        _match.Step(2);

        Assert.Equal(["37.5/100"], Screenplay.TextsOf<HeroesView>());
        Assert.Same(enemy.Entity.sprite.Value, slot.ImageIcon.Sprite);
        // Both teams are searched, so exactly one slot, that of the killed enemy, may carry the
        // mark.
        Assert.Equal([slot], roster.FriendlyTeam.Concat(roster.OppositeTeam).Where(each => each.Dead!.ActiveSelf));
        _match.WaitUntil(() => !slot.Dead!.ActiveSelf, atMost: 4f);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void After_a_resize_every_control_is_on_the_screen_and_within_reach(int width, int height)
    {
        _match.Host.Runtime.Resize(width, height);
        _match.Step();

        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Confirm is left out, as the windows in which the other tests press it, score and
        // settings, are not open here.
        Assert.All(
            Enum.GetValues<ControlRole>().Except([ControlRole.Confirm]),
            role => Assert.True(screen.Contains(_match.PointOf(role)!.Value))
        );
    }

    /// <summary>
    /// Puts each step first in turn and appends every order of the rest. The empty list must yield
    /// one empty order, not none, or SelectMany would have nothing to extend and the whole result
    /// would be empty. Except works on values, so the steps must differ from one another.
    /// </summary>
    private static IEnumerable<List<string>> OrdersOf(List<string> steps) =>
        steps.Count == 0
            ?
            [
                [],
            ]
            : steps.SelectMany(first =>
                OrdersOf([.. steps.Except([first])]).Select(rest => rest.Prepend(first).ToList())
            );
}
