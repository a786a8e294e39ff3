/*
 * Passes on the settings of the base as they are, asking for them anew at each read.
 */
using Db.CaptureTheFlag;

namespace Game.Models.CaptureTheFlag.Impl;

public sealed class CaptureTheFlagService(ICaptureTheFlagSettingsBase captureTheFlagSettingsBase)
    : ICaptureTheFlagService
{
    public CaptureTheFlagSettingsVo Settings => captureTheFlagSettingsBase.Settings;
}
