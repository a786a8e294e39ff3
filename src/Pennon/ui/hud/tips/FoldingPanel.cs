using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;

namespace Game.Ui;

/// <summary>A panel that springs open as it fades in, and folds flat as it fades out.</summary>
public readonly record struct FoldingPanel(Transform Body, CanvasGroup Group, float FadeDuration)
{
    public static Vector3 Folded => new(1f, 0f, 1f);

    public void Open(Action? opened = null)
    {
        Group.Alpha = 0f;
        Body.TweenScale(Vector3.One, FadeDuration).Eased(Ease.BackOut);
        Group.TweenAlpha(1f, FadeDuration).OnComplete(opened);
    }

    public void Close(Action closed)
    {
        Finish();
        Body.TweenScaleY(0f, FadeDuration).Eased(Ease.BackIn);
        Group.TweenAlpha(0f, FadeDuration).OnComplete(closed);
    }

    /// <summary>Jumps to the end of what is playing, and runs what waited for it.</summary>
    public void Finish()
    {
        Body.KillTweens(complete: true);
        Group.KillTweens(complete: true);
    }
}
