/*
 * Holds the music source and the shared effects source, and on creation marks its object to
 * outlive scene changes.
 */
using Pennon.Engine.Audio;

namespace VornUtils.VornAudio;

public sealed class VornAudioSources(AudioSource musicAudioSource, AudioSource uiAndFxAudioSource)
    : Component,
        IVornAudioSources
{
    public AudioSource MusicAudioSource => musicAudioSource;
    public AudioSource UiAndFxAudioSource => uiAndFxAudioSource;

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
