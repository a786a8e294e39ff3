using Db.BuildSetting;
using Db.Camera;
using Db.CaptureTheFlag;
using Db.GameSettings;

namespace Db.Impl;

// The databases that hold one record each. The record itself is handed out, not a copy.

public sealed class BuildSetting(BuildType buildType) : IBuildSetting
{
    public BuildType BuildType { get; } = buildType;
}

public sealed class ScriptableCameraBase(CameraSettingsVo cameraSettingsVo) : ICameraBase
{
    public CameraSettingsVo Settings { get; } = cameraSettingsVo;
}

public sealed class DefaultGameSettingsBase(GameSettingsVo settings) : IDefaultGameSettingsBase
{
    public GameSettingsVo Settings { get; } = settings;
}

public sealed class CaptureTheFlagSettingsBase(CaptureTheFlagSettingsVo settings) : ICaptureTheFlagSettingsBase
{
    public CaptureTheFlagSettingsVo Settings { get; } = settings;
}
