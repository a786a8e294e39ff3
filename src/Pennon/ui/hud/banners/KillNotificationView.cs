using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.KillNotification;

public sealed class KillNotificationView(CanvasGroup canvasGroup, UiText textTarget) : UiView
{
    private const float Delay = 1f;

    public required UiImage ImageAttacker { get; init; }
    public required UiImage ImageTarget { get; init; }

    /// <summary>Shows a sample card, to try the layout.</summary>
    public void Display() => Show(KillNotificationViewController.DURATION_SHOW_S, "Sir Sample");

    public void Show(float duration, string name)
    {
        textTarget.Text = name;
        canvasGroup.Flash(Delay, Banner.DURATION_FADE_S + duration);
    }

    protected override void OnCreate() => canvasGroup.Alpha = 0f;
}
