/*
 * Shows a card with the target's name, and stays transparent until the first Show.
 */
using Pennon.Engine.Canvases;

namespace Game.Ui.KillNotification;

public sealed class KillNotificationView(CanvasGroup canvasGroup, UiText textTarget) : ABannerView
{
    private const float Delay = 1f;

    public required UiImage ImageAttacker { get; init; }
    public required UiImage ImageTarget { get; init; }

    /// <summary>Shows a sample card, to try the layout.</summary>
    public void Display() => Show(KillNotificationViewController.DURATION_SHOW_S, "Sir Sample");

    public void Show(float duration, string name)
    {
        textTarget.Text = name;
        // With a duration of 1.5 s the card fades in from 1 s to 1.7 s and out from 2.2 s to 2.9
        // s, so it stays full for 0.5 s.
        Flash(canvasGroup, Delay, DURATION_FADE_S + duration);
    }

    protected override void OnCreate() => canvasGroup.Alpha = 0f;
}
