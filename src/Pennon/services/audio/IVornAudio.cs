/*
 * Controls music and one-shot sounds. Effects and interface sounds share one stop and one volume,
 * and music has its own.
 */
using Pennon.Engine.Audio;

namespace VornUtils.VornAudio;

public interface IVornAudio
{
    void PlayMusic();

    void StopMusic();

    void PauseMusic();

    void UnpauseMusic();

    void PlayFx(string clip, float volumeScale);

    void PlayFx(AudioClip clip, float volumeScale);

    void PlayUi(string clip, float volumeScale);

    void StopFxAndUi();

    void SetMusicVolume(float val);

    void SetFxAndUiVolume(float val);
}
