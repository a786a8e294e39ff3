using Pennon.Engine.Canvases;
using Pennon.Engine.Tweening;
using VornUi.Abstracts;

namespace Game.Ui.DamageIndicator;

/// <summary>One arrow. It is busy from a hit until it has faded.</summary>
public sealed class DamageIndicatorElement(CanvasGroup image, float hideDelayTime, float hideTime) : UiView
{
    public bool IsVisible { get; private set; }

    public void TakeDamage()
    {
        IsVisible = true;
        image.Alpha = 1f;
        new Sequence(this).Wait(hideDelayTime).Then(image.TweenAlpha(0f, hideTime)).OnComplete(() => IsVisible = false);
    }

    protected override void OnCreate() => image.Alpha = 0f;
}
