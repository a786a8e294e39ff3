/*
 * Fires tutorial tips and pop-ups on the signal bus of a running match and reads back the texts
 * that their views show. The tests wait on the match's clock between signals, because a completed
 * tip stays up for a while before the next can follow. Dispose ends the match after each test.
 */
using Game.Tutorial.Signals;
using Game.Ui.InfoPopup;
using Game.Ui.NarrativeTip;
using Pennon.Engine.Canvases;
using Pennon.Engine.Injection;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Ui;

public sealed class TipTests : IDisposable
{
    private readonly Match _match = Match.Start();
    /// <summary>
    /// Must stay below _match: initialisers run in the order they are written, and GameHost.Match
    /// throws while no match is loaded.
    /// </summary>
    private readonly SignalBus _bus = GameHost.Match.Signals;

    private static List<string> Tip => Screenplay.TextsOf<NarrativeTipView>();

    public void Dispose() => _match.Dispose();

    [Fact]
    public void The_last_tip_that_arrives_while_the_box_is_ticked_follows_when_the_panel_has_gone()
    {
        // Look and Strike both arrive while Walk is ticked off. Strike takes the waiting place
        // from Look, which therefore never shows.
        _bus.Fire(new SignalNarrativeTip("Walk", true));
        _bus.Fire(SignalNarrativeTip.BuildComplete(true));
        _bus.Fire(new SignalNarrativeTip("Look", true));
        _bus.Fire(new SignalNarrativeTip("Strike", false));

        _match.Wait(1.3f);
        Assert.Equal(["Walk"], Tip);

        _match.Wait(1f);
        Assert.Equal(["Strike"], Tip);
        Assert.False(Match.Resolve<NarrativeTipView>().CheckBoxBase.ActiveSelf);
    }

    [Fact]
    public void Two_tips_completed_in_quick_succession_do_not_take_the_third_with_them()
    {
        // One second is shorter than the 1.3 s for which a completed tip is seen to stay up in the
        // test above, so each new tip arrives before the last close is through.
        foreach (var message in (string[])["Look", "Walk"])
        {
            _bus.Fire(new SignalNarrativeTip(message, true));
            _bus.Fire(SignalNarrativeTip.BuildComplete(true));
            _match.Wait(1f);
        }

        _bus.Fire(new SignalNarrativeTip("Strike", true));
        _match.Wait(3f);

        Assert.Equal(["Strike"], Tip);
    }

    /// <summary>
    /// At 0.5 s the ticked tip is still up; 1.65 s lies between the 1.3 s and 2.3 s checked in the
    /// first test, around the changeover.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.65f)]
    public void A_waiting_tip_never_comes_up_once_it_is_completed_or_the_tips_have_ended(float secondsLater)
    {
        foreach (
            var last in (SignalNarrativeTip[])[SignalNarrativeTip.BuildComplete(false), SignalNarrativeTip.BuildEnd()]
        )
        {
            _bus.Fire(new SignalNarrativeTip("Walk", true));
            _bus.Fire(SignalNarrativeTip.BuildComplete(true));
            _bus.Fire(new SignalNarrativeTip("Look", true));
            _match.Wait(secondsLater);

            _bus.Fire(last);
            _match.Wait(3f);

            Assert.Empty(Tip);
        }
    }

    [Fact]
    public void A_pop_up_takes_every_touch_until_its_button_is_pressed_and_may_raise_the_next()
    {
        // The second pop-up is fired from the first one's button callback, while the first is
        // still being dismissed.
        _bus.Fire(new SignalShowInfoPopup("First", "", () => _bus.Fire(new SignalShowInfoPopup("Second", ""))));

        foreach (var caption in (string[])["First", "Second"])
        {
            _match.Wait(0.7f);
            Assert.Contains(caption, Screenplay.TextsOf<InfoPopupView>());
            // A role has a point only while a finger can reach it, so this shows that the pop-up
            // covers the match's own controls.
            Assert.Equal(
                [ControlRole.Confirm],
                Enum.GetValues<ControlRole>().Where(role => _match.PointOf(role) is not null)
            );
            Assert.True(_match.Touches.WantsFreeCursor);
            _match.Tap(ControlRole.Confirm);
        }

        _match.Wait(0.4f);
        Assert.NotNull(_match.PointOf(ControlRole.Move));
        Assert.False(_match.Touches.WantsFreeCursor);
    }
}
