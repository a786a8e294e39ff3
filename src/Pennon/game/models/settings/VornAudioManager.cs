using Game.Models.GameSettings;
using VornUtils.VornAudio;

namespace Game.Utils;

/// <summary>Applies the player's sound settings when a match starts, which starts its music.</summary>
public sealed class VornAudioManager(VornAudio vornAudio, IGameSettingsService inGameSettingsService) : IInitializable
{
    public void Initialize()
    {
        vornAudio.MusicEnabled = inGameSettingsService.GameSettings.MusicEnabled;
        vornAudio.SoundFxEnabled = inGameSettingsService.GameSettings.SoundFxEnabled;
    }
}
