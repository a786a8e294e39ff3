/*
 * Builds tweens for common properties out of a read, a write and a blend function. Constructing
 * one registers it with the running Tweener, so calling a method here already starts it, and the
 * start value is read when the tween is first shown, not at the call. The lambdas that read and
 * write are static and get the target passed in, so they capture nothing.
 */
using Pennon.Engine.Canvases;

namespace Pennon.Engine.Tweening;

/// <summary>The usual tweens. Each has the thing it is called on as its target.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Targets are compared by reference, so tweens on another component of the same object play
    /// on. With complete, a yoyo tween still just stops where it is.
    /// </summary>
    public static void KillTweens(this Component target, bool complete = false) =>
        Runtime.Current.Tweens.Kill(target, complete);

    public static ValueTween TweenScale(this Transform target, Vector3 end, float duration) =>
        Vector(target, static t => t.LocalScale, static (t, scale) => t.LocalScale = scale, end, duration);

    /// <summary>
    /// X and Z are read afresh at each step, so other code can change them while this runs.
    /// </summary>
    public static ValueTween TweenScaleY(this Transform target, float end, float duration) =>
        ValueTween.To(
            target,
            static t => t.LocalScale.Y,
            static (t, y) => t.LocalScale = t.LocalScale with { Y = y },
            end,
            duration
        );

    public static ValueTween TweenLocalPosition(this Transform target, Vector3 end, float duration) =>
        Vector(target, static t => t.LocalPosition, static (t, position) => t.LocalPosition = position, end, duration);

    public static ValueTween TweenAnchoredPosition(this RectTransform target, Vector2 end, float duration) =>
        new ValueTween<RectTransform, Vector2>(
            target.Object,
            target,
            static t => t.AnchoredPosition,
            static (t, position) => t.AnchoredPosition = position,
            Vector2.Lerp,
            end,
            duration
        );

    public static ValueTween TweenAlpha(this CanvasGroup target, float end, float duration) =>
        ValueTween.To(target, static group => group.Alpha, static (group, alpha) => group.Alpha = alpha, end, duration);

    /// <summary>Knocks the scale out by <paramref name="punch"/> and lets it swing back to rest.</summary>
    /// <param name="vibrations">Swings a second.</param>
    /// <param name="elasticity">How far it swings to the other side of rest, from 0 to 1.</param>
    public static Tween TweenPunchScale(
        this Transform target,
        Vector3 punch,
        float duration,
        int vibrations,
        float elasticity
    )
    {
        // Counts half waves of the sine: 10 vibrations over 0.5 seconds give 5. At least 2 are
        // kept, so that even a short punch goes once to each side of rest.
        var swings = MathF.Max(2f, MathF.Round(vibrations * duration));
        // The end value here is an offset from rest, not a scale to arrive at. Linear easing keeps
        // the swings evenly spaced, where the default QuadOut would crowd them towards the start.
        return new ValueTween<Transform, Vector3>(
            target.Object,
            target,
            static t => t.LocalScale,
            static (t, scale) => t.LocalScale = scale,
            (rest, reach, t) =>
            {
                // The factor 1 - t fades the swings to nothing, so the scale ends at rest. With 2
                // half waves, t = 0.25 gives 0.75 of the punch, and t = 0.75 gives -0.25, which an
                // elasticity of 0.5 halves to -0.125.
                var swing = MathF.Sin(t * swings * MathF.PI) * (1f - t);
                return rest + reach * (swing < 0f ? swing * elasticity : swing);
            },
            punch,
            duration
        ).Eased(Ease.Linear);
    }

    private static ValueTween<Transform, Vector3> Vector(
        Transform target,
        Func<Transform, Vector3> read,
        Action<Transform, Vector3> write,
        Vector3 end,
        float duration
    ) => new(target.Object, target, read, write, Vector3.Lerp, end, duration);
}
