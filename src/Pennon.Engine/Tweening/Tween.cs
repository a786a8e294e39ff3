namespace Pennon.Engine.Tweening;

/// <summary>
/// A change over engine time. It plays from the moment it is made, also while its owner is hidden, and ends
/// without completing when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    private float _elapsed;
    private bool _yoyo;
    private Action? _completed;

    private protected Tween(SceneObject owner, object target)
    {
        Owner = owner;
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; } = true;

    internal SceneObject Owner { get; }

    /// <summary>What <see cref="Tweener.Kill"/> finds this tween by.</summary>
    internal object Target { get; }

    /// <summary>Plays forwards and backwards until it is killed.</summary>
    public Tween Yoyo()
    {
        _yoyo = true;
        return this;
    }

    public Tween OnComplete(Action? completed)
    {
        _completed = completed;
        return this;
    }

    /// <summary>Stops where it is or, with <paramref name="complete"/>, jumps to its end and completes at once.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        if (complete && !_yoyo && !Owner.IsDestroyed)
            Seek(Duration);
    }

    internal void Advance(float delta)
    {
        _elapsed += delta;
        if (Owner.IsDestroyed)
        {
            Kill();
        }
        else if (_yoyo && Duration > 0f)
        {
            _elapsed %= 2f * Duration;
            Apply(Duration - MathF.Abs(_elapsed - Duration));
        }
        else if (_elapsed >= Duration)
        {
            Kill(complete: true);
        }
        else
        {
            Apply(_elapsed);
        }
    }

    /// <summary>Shows the state at <paramref name="time"/>, and completes on first reaching the end.</summary>
    internal void Seek(float time)
    {
        Apply(time);
        if (time < Duration)
            return;

        var completed = _completed;
        _completed = null;
        completed?.Invoke();
    }

    private protected abstract void Apply(float time);
}
