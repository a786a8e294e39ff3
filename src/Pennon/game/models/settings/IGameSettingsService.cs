/*
 * Reads the settings in force and replaces them as a whole.
 */
using Db.GameSettings;

namespace Game.Models.GameSettings;

/// <summary>The player's own settings.</summary>
public interface IGameSettingsService
{
    GameSettingsVo GameSettings { get; }

    void SaveSettings(GameSettingsVo settings);
}
