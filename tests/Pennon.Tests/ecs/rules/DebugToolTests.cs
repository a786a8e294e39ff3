/*
 * Operates the debug tools of a match as a user would, through the simulated mouse and keyboard.
 * Tests find a widget among those drawn by the immediate-mode interface, click its centre and
 * check the effect on the match. Devices, widgets and input are read from the current runtime and
 * shared contexts on each access, so a match must be running first.
 */
using Game.Ai;
using Game.Tutorial;
using Pennon.Engine.Canvases;
using Pennon.Engine.Devices;
using Pennon.Engine.ImmediateMode;
using Pennon.Lab.Hosting;
using VornUtils;

namespace Pennon.Tests.Rules;

public sealed class DebugToolTests
{
    private static readonly GameSetup Debug = new() { IsDebug = true };

    private static InputDevices Devices => Runtime.Current.Devices;
    private static IReadOnlyList<GuiWidget> Widgets => Runtime.Current.Gui.Widgets;
    /// <summary>
    /// Fails unless exactly one slider is drawn, as does Button for its text.
    /// </summary>
    private static GuiWidget Slider => Widgets.Single(widget => widget.Kind == GuiWidgetKind.Slider);
    private static InputContext Input => Contexts.sharedInstance.input;

    [Fact]
    public void The_buttons_kill_the_player_and_end_the_match()
    {
        using var match = Match.Start(Debug);
        // The tutorial button is missing in an ordinary start; the next test shows it on a first
        // start.
        Assert.DoesNotContain(Widgets, widget => widget.Text == "Tutorial over");

        Click(match, Button("Dead"));
        Assert.True(match.Player.IsDead);
        // The wait returns the time it took, so this also checks that the hero revives after about
        // 3 seconds, give or take 0.2.
        Assert.Equal(3f, match.WaitUntil(() => !match.Player.IsDead), 0.2f);

        Click(match, Button("Game Over"));
        Assert.True(match.Game.score.Value.GameOver);
    }

    [Fact]
    public void The_tutorial_can_be_passed_with_a_button()
    {
        using var match = Match.Start(Debug with { IsFirstStart = true });

        Click(match, Button("Tutorial over"));

        Assert.True(Match.Resolve<ITutorialDao>().CfTutorialPassed);
    }

    [Fact]
    public void The_slider_sets_the_time_scale_and_still_shows_it_in_the_next_match()
    {
        using var match = Match.Start(Debug);

        Click(match, Slider);
        // Click hits the middle of the slider, and 5.5 is the value there.
        Assert.Equal(5.5f, Clock.TimeScale, 0.001f);

        Click(match, Button("Game Over"));
        match.WaitUntil(() => match.PointOf(ControlRole.Confirm) is not null);
        match.Tap(ControlRole.Confirm);
        match.Host.FinishLoading();
        // The middle again: the new match's slider must start from the scale in force, not from a
        // default.
        Assert.Equal(0.5f, Slider.Share, 0.001f);
    }

    [Fact]
    public void Keys_move_the_hero_and_the_mouse_turns_it_once_Tab_has_been_pressed()
    {
        using var match = Match.Start(Debug);
        // A scale other than 1 shows how the mouse values below depend on it.
        Clock.TimeScale = 2f;
        Devices.Press(Key.W);
        Devices.Press(Key.D);
        Devices.MouseMotion = new Vector2(10f, 20f);
        match.Step();
        // W and D give forward and right at full strength each, while the mouse motion is ignored
        // before Tab.
        Assert.Equal((new Vector3(1f, 0f, 1f), Vector3.Zero), (Input.moveVelocity.Value, Input.rotateVelocity.Value));

        Devices.Press(Key.Tab);
        Devices.Press(Key.LeftMouseButton);
        Devices.MouseMotion = new Vector2(10f, 20f);
        match.Step();
        // The keys were never released, so the hero keeps moving without a new press.
        Assert.Equal(new Vector3(1f, 0f, 1f), Input.moveVelocity.Value);
        // At time scale 2 the motion (10, 20) arrives halved, with the vertical part negated and
        // placed in Z.
        Assert.Equal(new Vector3(5f, 0f, -10f), Input.rotateVelocity.Value);
        match.WaitUntil(() => match.Player.Weapon.isAttacking, atMost: 0.2f);
    }

    [Fact]
    public void A_ball_marks_each_move_target_that_still_exists()
    {
        using var match = Match.Start(Debug);
        var (spot, bots) = (new Vector3(1f, 0f, 2f), match.Enemies);
        bots[0].Entity.ReplaceMoveTarget(ETargetType.Position, Uid.Empty, spot, 0f);
        bots[1].Entity.ReplaceMoveTarget(ETargetType.GameEntity, match.BlueFlag.uid.Value, default, 0f);
        // An empty identifier matches no entity, so this bot must get no ball, and must not stop
        // the others from getting theirs.
        bots[2].Entity.ReplaceMoveTarget(ETargetType.GameEntity, Uid.Empty, default, 0f);

        match.Step();

        // Picked out by their yellow, since other gizmos may be drawn on the stage too.
        var balls = match.Host.Runtime.Stage.Gizmos.Where(gizmo => gizmo.Colour == new Color(1f, 1f, 0f));
        Assert.Equal([spot, match.BlueFlag.position.Value], balls.Select(ball => ball.ToWorld.Translation));
    }

    private static GuiWidget Button(string text) => Widgets.Single(widget => widget.Text == text);

    private static void Click(Match match, GuiWidget widget)
    {
        // Widget areas count down from the top of the screen, the mouse position up from the
        // bottom. On a screen 600 high, a centre at 100 is clicked at 500.
        Devices.MousePosition = widget.Area.Centre with { Y = Screen.Height - widget.Area.Centre.Y };
        Devices.Press(Key.LeftMouseButton);
        Devices.Release(Key.LeftMouseButton);
        match.Step(3);
    }
}
