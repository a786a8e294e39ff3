using Game.Tutorial.Signals;
using R3;
using VornUi.Abstracts;

namespace Game.Ui.NarrativeTip;

public sealed class NarrativeTipViewController(SignalBus signalBus) : UiController<NarrativeTipView>, IInitializable
{
    /// <summary>The message that arrived while the check box was being ticked; empty when none waits.</summary>
    private string _fadeInMessage = "";
    private bool _showCheckbox;
    private bool _checkboxProcessing;

    public void Initialize()
    {
        View.CanvasGroup.Alpha = 0f;
        var tips = signalBus.GetStream<SignalNarrativeTip>();
        tips.Where(tip => !tip.Complete && !tip.End).Subscribe(Show).AddTo(View.TutorialRoot);
        tips.Where(tip => tip.Complete).Subscribe(Complete).AddTo(View.TutorialRoot);
        tips.Where(tip => tip.End).Subscribe(_ => End()).AddTo(View.TutorialRoot);
    }

    private void Show(SignalNarrativeTip tip)
    {
        (_fadeInMessage, _showCheckbox) = (tip.Message ?? "", tip.ShowCheckbox);
        if (!_checkboxProcessing)
            FadeIn();
    }

    private void FadeIn()
    {
        var message = _fadeInMessage;
        _fadeInMessage = "";
        View.ResetAnimation();
        View.CheckBoxBase.SetActive(_showCheckbox);
        View.FadeIn(message);
    }

    private void Complete(SignalNarrativeTip tip)
    {
        _fadeInMessage = "";
        if (!tip.ShowCheckbox)
        {
            FadeOut();
            return;
        }

        // A second tick would outlast the first, and its end would take down the tip that came up in between.
        if (_checkboxProcessing)
            return;

        _checkboxProcessing = true;
        View.EnableCheckBox(() =>
        {
            _checkboxProcessing = false;
            FadeOut();
        });
    }

    // Asks only once the panel has gone: a tip that was completed or replaced meanwhile must not come up after all.
    private void FadeOut() =>
        View.FadeOut(() =>
        {
            if (_fadeInMessage != "")
                FadeIn();
        });

    private void End()
    {
        _fadeInMessage = "";
        View.ResetAnimation();
        View.CanvasGroup.Alpha = 0f;
    }
}
