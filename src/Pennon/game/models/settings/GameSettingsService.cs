/*
 * Keeps the player's settings in memory and stores them as JSON text under one key of the player
 * prefs. The defaults hold from construction until Initialize finds a stored text that passes
 * Parse. SaveSettings replaces the settings in memory and in the prefs together, through the same
 * generated serializer context that Parse reads with.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Db.GameSettings;
using VornUtils.PlayerPrefs;

namespace Game.Models.GameSettings.Impl;

public sealed partial class GameSettingsService(
    IDefaultGameSettingsBase defaultGameSettingsBase,
    IPlayerPrefsManager playerPrefsManager
) : IGameSettingsService, IInitializable
{
    private const string GAME_SETTINGS_KEY = "GameSettings";

    public GameSettingsVo GameSettings { get; private set; } = defaultGameSettingsBase.Settings;

    public void Initialize()
    {
        if (!playerPrefsManager.HasKey(GAME_SETTINGS_KEY))
            return;

        if (Parse(playerPrefsManager.GetValue(GAME_SETTINGS_KEY, "")) is { } stored)
            GameSettings = stored;
        else
            Log.Warning($"[{nameof(GameSettingsService)}] The stored settings are damaged: using the defaults");
    }

    /// <summary>
    /// Both rates must lie within the bounds that Parse checks, or the next Initialize drops the
    /// whole record for the defaults.
    /// </summary>
    public void SaveSettings(GameSettingsVo settings)
    {
        GameSettings = settings;
        playerPrefsManager.SetValue(
            GAME_SETTINGS_KEY,
            JsonSerializer.Serialize(settings, Stored.Default.GameSettingsVo)
        );
        playerPrefsManager.Save();
    }

    /// <summary>
    /// Gives null for malformed JSON, for the literal null and for a rate out of bounds. NaN fails
    /// both comparisons, so it is refused too.
    /// </summary>
    private static GameSettingsVo? Parse(string text)
    {
        try
        {
            var settings = JsonSerializer.Deserialize(text, Stored.Default.GameSettingsVo);
            return settings is not null && IsRate(settings.Sensitivity) && IsRate(settings.TurnSpeed) ? settings : null;
        }
        catch (JsonException)
        {
            return null;
        }

        // A huge sensitivity overflows the look angles just as an infinite one does.
        static bool IsRate(float value) => value is >= GameSettingsVo.LeastRate and <= GameSettingsVo.GreatestRate;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(GameSettingsVo))]
    private sealed partial class Stored : JsonSerializerContext;
}
