namespace Db.CaptureTheFlag;

public sealed class CaptureTheFlagSettingsVo
{
    public int FlagsCapturedToWin;
    public float PickUpDistance;
    public float BaseDiameter;
}

public interface ICaptureTheFlagSettingsBase
{
    CaptureTheFlagSettingsVo Settings { get; }
}
