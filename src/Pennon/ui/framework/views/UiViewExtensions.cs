/*
 * Animates views by tweening scale, alpha and anchored position. Fading in and button clicks share
 * one scale punch; collapsing and expanding both derive their end from Outside and hand it to
 * Slide, which calls complete when the move is done.
 */
using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;
using R3;
using VornUi.Abstracts;

namespace Plugins.Extensions.VornUi.UiEffects;

/// <summary>
/// Names the side that a collapsing rect leaves by. For a sideways expansion it is the direction of
/// travel, so Left comes in from the right.
/// </summary>
public enum EAnimationTarget
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}

/// <summary>Stock ways for a view to come and go.</summary>
public static class UiViewExtensions
{
    public const float ExpandTime = 0.4f;
    public const float FadeTime = 0.5f;

    public static void FadeIn(this UiView view, RectTransform rect, CanvasGroup canvasGroup, Action? complete = null)
    {
        // Cleared first, so that the tween rises from 0 whatever the group showed before.
        canvasGroup.Alpha = 0f;
        new Sequence(view).Then(Punch(rect)).With(canvasGroup.TweenAlpha(1f, FadeTime)).OnComplete(complete);
    }

    /// <summary>
    /// Only buttons found during the call get the effect, and a second call would subscribe them
    /// again.
    /// </summary>
    public static void EnableButtonEffects(this UiView view)
    {
        foreach (var button in view.Object.FindAll<UiButton>())
        {
            button
                .Clicked.Subscribe(
                    button.Transform,
                    static (_, transform) =>
                    {
                        // A punch swings about the scale that it starts from, so an unfinished one would leave it off for good.
                        transform.KillTweens(complete: true);
                        Punch(transform);
                    }
                )
                .AddTo(view);
        }
    }

    public static void CollapseAnimation(
        this UiView view,
        RectTransform rect,
        EAnimationTarget target,
        Action? complete = null
    ) => Slide(view, rect, Outside(rect, target), Ease.BackIn, complete);

    public static void ExpandAnimation(
        this UiView view,
        RectTransform rect,
        EAnimationTarget target,
        Action? complete = null
    )
    {
        var outside = Outside(rect, target);
        var isSideways = target is EAnimationTarget.Left or EAnimationTarget.Right;
        // With width 300 and Left, the outside X is -300, so the rect jumps to 300 and slides to
        // 0. Up and Down start from where the rect stands.
        if (isSideways)
            rect.AnchoredPosition = outside with { X = -outside.X };
        // The sliding axis ends at 0 and the other keeps its value, so the rect's resting place
        // must be 0 on that axis.
        Slide(view, rect, isSideways ? outside with { X = 0f } : outside with { Y = 0f }, Ease.BackOut, complete);
    }

    private static Tween Punch(Transform transform) =>
        transform.TweenPunchScale(new Vector3(0.05f), FadeTime, vibrations: 10, elasticity: 1f);

    private static void Slide(UiView view, RectTransform rect, Vector2 end, Ease ease, Action? complete) =>
        new Sequence(view).Then(rect.TweenAnchoredPosition(end, ExpandTime).Eased(ease)).OnComplete(complete);

    /// <summary>
    /// Measures from 0 by the rect's own size, not from its current place: 300 wide at (40, 12)
    /// going Left gives (-300, 12).
    /// </summary>
    private static Vector2 Outside(RectTransform rect, EAnimationTarget target) =>
        target switch
        {
            EAnimationTarget.Left => rect.AnchoredPosition with { X = -rect.Rect.Width },
            EAnimationTarget.Right => rect.AnchoredPosition with { X = rect.Rect.Width },
            EAnimationTarget.Up => rect.AnchoredPosition with { Y = rect.Rect.Height },
            EAnimationTarget.Down => rect.AnchoredPosition with { Y = -rect.Rect.Height },
            _ => throw new ArgumentOutOfRangeException(nameof(target)),
        };
}
