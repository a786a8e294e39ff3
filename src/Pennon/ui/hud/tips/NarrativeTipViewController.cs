using Game.Tutorial.Signals;
using R3;
using VornUi.Abstracts;

namespace Game.Ui.NarrativeTip;

public sealed class NarrativeTipViewController(SignalBus signalBus) : UiController<NarrativeTipView>, IInitializable
{
    /// <summary>The tip that arrived while the check box was being ticked.</summary>
    private SignalNarrativeTip? _waiting;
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
        if (_checkboxProcessing)
        {
            _waiting = tip;
            return;
        }

        _waiting = null;
        View.ResetAnimation();
        View.CheckBoxBase.SetActive(tip.ShowCheckbox);
        View.FadeIn(tip.Message ?? "");
    }

    private void Complete(SignalNarrativeTip tip)
    {
        _waiting = null;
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
            if (_waiting is { } tip)
                Show(tip);
        });

    private void End()
    {
        _waiting = null;
        View.ResetAnimation();
        View.CanvasGroup.Alpha = 0f;
    }
}
