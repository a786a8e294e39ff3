namespace Pennon.Engine.Tweening;

/// <summary>Carries one value of a target from wherever it is when the tween begins to an end value.</summary>
public abstract class ValueTween : Tween
{
    private Ease _ease = Ease.QuadOut;

    private protected ValueTween(SceneObject owner, object target, float duration)
        : base(owner, target) => Duration = duration;

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Tweens any number of a component. Pass static lambdas: they allocate nothing.</summary>
    public static ValueTween To<T>(T target, Func<T, float> read, Action<T, float> write, float end, float duration)
        where T : Component => new ValueTween<T, float>(target.Object, target, read, write, float.Lerp, end, duration);

    private protected sealed override void Apply(float time) => Show(_ease.At(time < Duration ? time / Duration : 1f));

    private protected abstract void Show(float progress);
}

internal sealed class ValueTween<TTarget, TValue>(
    SceneObject owner,
    TTarget target,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue end,
    float duration
) : ValueTween(owner, target, duration)
    where TTarget : class
    where TValue : struct
{
    private TValue? _start;

    private protected override void Show(float progress)
    {
        var subject = (TTarget)Target;
        _start ??= read(subject);
        write(subject, blend(_start.Value, end, progress));
    }
}
