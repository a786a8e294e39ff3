namespace Pennon.Engine.Tweening;

/// <summary>Tweens laid out on one time line. They are played, killed and completed through it alone.</summary>
public sealed class Sequence(Component owner) : Tween(owner.Object, owner)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _shown = float.NegativeInfinity;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Starts <paramref name="tween"/> together with the one added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <summary>Starts <paramref name="tween"/> at <paramref name="start"/> seconds into the sequence.</summary>
    public Sequence At(float start, Tween tween)
    {
        tween.Kill();
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        _lastStart = start;
        Duration = MathF.Max(Duration, start + tween.Duration);
        return this;
    }

    private protected override void Apply(float time)
    {
        var forwards = time >= _shown;
        var (from, to) = forwards ? (_shown, time) : (time, _shown);
        _shown = time;

        // Every step that the play head touched is shown in the order it was passed, so the last one passed wins.
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[forwards ? i : _steps.Count - 1 - i];
            var end = start + tween.Duration;
            if (start <= to && end >= from && !tween.Owner.IsDestroyed)
                tween.Seek(time >= end ? tween.Duration : MathF.Max(time - start, 0f));
        }
    }
}
