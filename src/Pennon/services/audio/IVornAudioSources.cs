/*
 * Supplies two sources: one for music, one shared by effects and interface sounds.
 */
using Pennon.Engine.Audio;

namespace VornUtils.VornAudio;

public interface IVornAudioSources
{
    AudioSource MusicAudioSource { get; }
    AudioSource UiAndFxAudioSource { get; }
}
