/*
 * Shows and hides the instruction strip and plays the tick in its check box. Fades go through
 * FoldingPanel, and callbacks report the end of a fade-out or tick, so that the controller can
 * hold the next tip back until then.
 */
using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;
using VornUi.Abstracts;

namespace Game.Ui.NarrativeTip;

/// <summary>The strip that holds the tutorial's current instruction.</summary>
public sealed class NarrativeTipView : UiView
{
    public const float FadeDuration = 0.3f;

    private const float TickStartScale = 0.2f;
    private const float TickPeakScale = 2f;
    /// <summary>
    /// Two legs and the rest make 0.25 + 0.25 + 1 = 1.5 before the tick's callback runs.
    /// </summary>
    private const float TickLeg = 0.25f;
    private const float TickRest = 1f;

    public required SceneObject CheckBoxBase { get; init; }
    public required UiImage CheckBox { get; init; }
    public required UiText TutorialText { get; init; }
    public required SceneObject TutorialRoot { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    private FoldingPanel Panel => new(TutorialRoot.Transform, CanvasGroup, FadeDuration);

    public void FadeIn(string text)
    {
        // Has to come first: finishing a running fade-out runs its callback, which hides the root,
        // and later that would take down the new text.
        ResetAnimation();
        TutorialText.Text = text;
        CheckBox.Object.SetActive(false);
        // Open sets only the starting alpha and tweens the scale from where it stands, so the
        // panel is folded here.
        TutorialRoot.Transform.LocalScale = FoldingPanel.Folded;
        TutorialRoot.SetActive(true);
        Panel.Open();
    }

    public void FadeOut(Action? complete = null) =>
        Panel.Close(() =>
        {
            // Hidden before the callback, which may fade in the next tip and show the root again.
            TutorialRoot.SetActive(false);
            complete?.Invoke();
        });

    public void EnableCheckBox(Action? complete = null)
    {
        var tick = CheckBox.Transform;
        tick.LocalScale = new Vector3(TickStartScale);
        tick.Object.SetActive(true);
        new Sequence(tick)
            .Then(tick.TweenScale(new Vector3(TickPeakScale), TickLeg))
            .Then(tick.TweenScale(Vector3.One, TickLeg))
            .Wait(TickRest)
            .OnComplete(complete);
    }

    public void ResetAnimation() => Panel.Finish();

    /// <summary>Shows a long message, to try the layout.</summary>
    public void Preview() =>
        FadeIn("A sample instruction that is long enough to wrap onto a second line of the panel.");
}
