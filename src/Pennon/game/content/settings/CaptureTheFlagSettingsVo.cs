namespace Db.CaptureTheFlag;

/// <summary>A value, as the tutorial makes its own at every read, and the rules read in every frame.</summary>
public readonly record struct CaptureTheFlagSettingsVo(int FlagsCapturedToWin, float PickUpDistance, float BaseDiameter);

public interface ICaptureTheFlagSettingsBase
{
    CaptureTheFlagSettingsVo Settings { get; }
}
