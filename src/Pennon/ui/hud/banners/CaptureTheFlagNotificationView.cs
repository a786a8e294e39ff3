using Pennon.Engine.Canvases;
using VornUi.Abstracts;

namespace Game.Ui.CaptureTheFlagNotification;

public sealed class CaptureTheFlagNotificationView(CanvasGroup friendlyCanvasGroup, CanvasGroup oppositeCanvasGroup)
    : UiView
{
    private const float ShowTime = 2f;

    public void ShowFriendly() => friendlyCanvasGroup.Flash(0f, ShowTime);

    public void ShowOpposite() => oppositeCanvasGroup.Flash(0f, ShowTime);

    protected override void OnCreate() => friendlyCanvasGroup.Alpha = oppositeCanvasGroup.Alpha = 0f;
}
