/*
 * Shows the tutorial card that a signal asks for, and runs the signal's callback once a click on
 * the button has faded the card out.
 */
using Game.Tutorial.Signals;
using R3;
using VornUi.Abstracts;

namespace Game.Ui.InfoPopup;

public sealed class InfoPopupViewController(SignalBus signalBus) : UiController<InfoPopupView>, IInitializable
{
    private Action? _complete;

    public void Initialize()
    {
        signalBus.GetStream<SignalShowInfoPopup>().Subscribe(Show).AddTo(View);
        View.ButtonComplete.Clicked.Subscribe(_ => View.FadeOut(_complete)).AddTo(View);
    }

    private void Show(SignalShowInfoPopup signal)
    {
        // The click reads this field when it happens, so it gets the callback of the latest
        // signal.
        _complete = signal.Complete;
        View.FadeIn(signal.Caption, signal.Description);
    }
}
