/*
 * Forwards a flag capture to the view: the player's team flashes the friendly banner, the enemy's
 * the opposite one.
 */
using VornUi.Abstracts;

namespace Game.Ui.CaptureTheFlagNotification;

public sealed class CaptureTheFlagNotificationViewController : UiController<CaptureTheFlagNotificationView>
{
    public void DisplayFriendlyTeamCapturedFlag() => View.ShowFriendly();

    public void DisplayEnemyTeamCapturedFlag() => View.ShowOpposite();
}
