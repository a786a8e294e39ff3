using Game.Tutorial.Hints;
using Game.Tutorial.Tasks;
using Game.Ui.Input.Attack;
using Pennon.Engine.BehaviourTrees;
using Pennon.Engine.Canvases;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Tutorial;

public sealed class HintTests
{
    private static UiCanvas Canvas => UiCanvas.Of(Match.Resolve<AttackView>());

    [Theory]
    [InlineData(Step.Walk, ControlRole.Move)]
    [InlineData(Step.Kill, ControlRole.Attack)]
    public void A_finger_stays_on_its_control_when_the_window_changes_shape_and_goes_with_its_step(
        Step step,
        ControlRole role
    )
    {
        using var lesson = new Lesson(step);
        lesson.ReadPopUps();

        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            lesson.Match.Host.Runtime.Resize(width, height);
            lesson.Match.Step(3);
            var finger = (RectTransform)Assert.Single(Canvas.Object.FindAll<FingerTutorialView>()).Transform;
            var miss = finger.LocalToScreen(Vector2.Zero, Canvas.Camera) - lesson.Match.PointOf(role)!.Value;
            Assert.InRange(miss.Length(), 0f, 1f);
        }

        lesson.Finish();
        Assert.Empty(Canvas.Object.FindAll<FingerTutorialView>());
    }

    [Fact]
    public void A_finger_is_drawn_over_its_control_again_after_a_visit_to_the_settings()
    {
        using var lesson = new Lesson(Step.Kill);
        lesson.ReadPopUps();

        for (var press = 0; press < 2; press++)
        {
            lesson.Match.Wait(1f);
            lesson.Match.Tap(ControlRole.Menu);
        }
        lesson.Match.Wait(1f);

        var finger = Assert.Single(Canvas.Object.FindAll<FingerTutorialView>());
        Assert.True(finger.Transform.SiblingIndex > Match.Resolve<AttackView>().Transform.SiblingIndex);
    }

    [Theory]
    [InlineData(-400f, 300f, 0f)]
    [InlineData(-50f, 300f, -90f)]
    [InlineData(-50f, 80f, -180f)]
    [InlineData(-400f, 80f, -270f)]
    public void A_finger_near_an_edge_turns_to_stay_on_the_screen(float fromRight, float fromBottom, float turn)
    {
        using var match = Match.Start();
        var button = Match.Resolve<AttackView>().ButtonAttack;
        button.RectTransform.AnchoredPosition = new Vector2(fromRight, fromBottom);

        button.Object.Add(new FingerElementHighlight()).Highlight();
        match.Step(3);

        var finger = Assert.Single(Canvas.Object.FindAll<FingerTutorialView>());
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0f, 0f, turn), finger.Transform.Rotation), 0f, 0.1f);
    }

    [Fact]
    public void A_highlight_that_filters_lets_only_its_control_be_touched_until_it_is_reset()
    {
        using var match = Match.Start();
        var info = new HighlightUiElementInfo<AttackView>();
        (bool, bool) Reachable() =>
            (match.PointOf(ControlRole.Attack) is not null, match.PointOf(ControlRole.Move) is not null);

        Run(new HighlightUiElementTask<AttackView, FingerElementHighlight>(GameHost.Match, info, "Button - Attack"));
        Assert.Equal((true, false), Reachable());

        Run(new ResetHighlightUiElementTask<AttackView>(info));
        match.Step(3);
        Assert.Equal((true, true), Reachable());
        Assert.Empty(Canvas.Object.FindAll<FingerTutorialView>());
    }

    private static void Run(ActionTask task) => new BehaviourTreeBuilder().Add(task).Build().Tick();
}
