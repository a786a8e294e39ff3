namespace Pennon.Engine.Tweening;

/// <summary>Plays the running tweens, oldest first, so the newest on a value has the last word.</summary>
public sealed class Tweener
{
    private readonly List<Tween> _tweens = [];

    /// <summary>Kills the tweens that run on <paramref name="target"/>; those their completions start play on.</summary>
    public void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (ReferenceEquals(_tweens[i].Target, target))
                _tweens[i].Kill(complete);
        }
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Step(float delta)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsPlaying)
                continue;

            try
            {
                tween.Advance(delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
