/*
 * Gives the capture-the-flag rules without telling where they come from.
 */
using Db.CaptureTheFlag;

namespace Game.Models.CaptureTheFlag;

public interface ICaptureTheFlagService
{
    CaptureTheFlagSettingsVo Settings { get; }
}
