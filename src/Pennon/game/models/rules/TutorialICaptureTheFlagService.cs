using Db.CaptureTheFlag;

namespace Game.Models.CaptureTheFlag.Impl;

/// <summary>The usual rules, except that no score ends the match: the tutorial's last step does.</summary>
public sealed class TutorialICaptureTheFlagService(ICaptureTheFlagSettingsBase captureTheFlagSettingsBase)
    : ICaptureTheFlagService
{
    public CaptureTheFlagSettingsVo Settings =>
        new()
        {
            BaseDiameter = captureTheFlagSettingsBase.Settings.BaseDiameter,
            PickUpDistance = captureTheFlagSettingsBase.Settings.PickUpDistance,
            FlagsCapturedToWin = int.MaxValue,
        };
}
