namespace Db.GameSettings;

/// <summary>The player's own settings. The field names are the keys of the stored form.</summary>
public sealed class GameSettingsVo
{
    public bool MusicEnabled;
    public bool SoundFxEnabled;
    public bool DpadVisible;
    public float Sensitivity;
    public float TurnSpeed;
}

public interface IDefaultGameSettingsBase
{
    GameSettingsVo Settings { get; }
}
