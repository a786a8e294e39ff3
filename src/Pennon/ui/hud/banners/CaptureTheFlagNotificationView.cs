/*
 * Flashes the friendly or the opposite banner for a captured flag: it fades in at once over 0.7 s,
 * starts to fade out at 2 s and is gone by 2.7 s.
 */
using Pennon.Engine.Canvases;

namespace Game.Ui.CaptureTheFlagNotification;

public sealed class CaptureTheFlagNotificationView(CanvasGroup friendlyCanvasGroup, CanvasGroup oppositeCanvasGroup)
    : ABannerView
{
    private const float ShowTime = 2f;

    public void ShowFriendly() => Flash(friendlyCanvasGroup, 0f, ShowTime);

    public void ShowOpposite() => Flash(oppositeCanvasGroup, 0f, ShowTime);

    protected override void OnCreate() => friendlyCanvasGroup.Alpha = oppositeCanvasGroup.Alpha = 0f;
}
