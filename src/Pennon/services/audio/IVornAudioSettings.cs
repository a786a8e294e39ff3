/*
 * Exposes the player's switches for music and sound effects, apart from playback itself.
 */
namespace VornUtils.VornAudio;

public interface IVornAudioSettings
{
    bool MusicEnabled { get; set; }
    bool SoundFxEnabled { get; set; }
}
