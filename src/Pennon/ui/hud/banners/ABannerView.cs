using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;
using VornUi.Abstracts;

namespace Game.Ui;

/// <summary>How every banner comes and goes.</summary>
public abstract class ABannerView : UiView
{
    public const float DURATION_FADE_S = 0.7f;

    /// <summary>Both times are in seconds from now, and mark the start of a fade.</summary>
    protected static void Flash(CanvasGroup group, float fadeInAt, float fadeOutAt) =>
        new Sequence(group)
            .At(fadeInAt, group.TweenAlpha(1f, DURATION_FADE_S).Eased(Ease.BackOut))
            .At(fadeOutAt, group.TweenAlpha(0f, DURATION_FADE_S).Eased(Ease.BackIn));
}
