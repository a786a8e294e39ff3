/*
 * Turns a capture signal into one notification and one bus event, both chosen by the team that
 * captured. The bus events speak of the player's team and the enemy's, not of colours.
 */
using Db;
using Ecs.Systems;
using Game.Signals;
using Game.Ui.CaptureTheFlagNotification;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;

namespace Ecs.Signal.Systems;

/// <summary>Announces a capture, on screen and on the bus.</summary>
[InstallClient(ExecutionPriority.Low, 2000)]
public sealed class SignalCaptureFlagSystem(
    SignalContext signal,
    CaptureTheFlagNotificationViewController notification,
    SignalBus signalBus
) : RequestSystem<SignalEntity>(signal, SignalMatcher.SignalCaptureFlag)
{
    protected override void Handle(SignalEntity request)
    {
        switch (request.signalCaptureFlag.TeamCapturedFlag)
        {
            // Blue counts as the friendly side because SpawnInitializeSystem puts the player
            // there.
            case ETeamType.Blue:
                notification.DisplayFriendlyTeamCapturedFlag();
                signalBus.Fire(new SignalPlayerTeamCaptureFlag());
                break;
            case ETeamType.Red:
                notification.DisplayEnemyTeamCapturedFlag();
                signalBus.Fire(new SignalEnemyTeamCaptureFlag());
                break;
            // The teams are numbered from 1, so a signal whose team was left at 0 ends up here.
            default:
                throw new ArgumentOutOfRangeException();
        }
    }
}
