namespace Db.GameSettings;

/// <summary>The player's own settings. The field names are the keys of the stored form.</summary>
public sealed record GameSettingsVo
{
    /// <summary>The range of the sensitivity and of the turn speed, and so of their sliders.</summary>
    public const float LeastRate = 1f;
    public const float GreatestRate = 15f;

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
