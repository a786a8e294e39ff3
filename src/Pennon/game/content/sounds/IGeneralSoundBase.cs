/*
 * Offers the shared sounds; only the random picks can be null, so callers must allow for silence.
 */
using Pennon.Engine.Audio;

namespace Db.Sound;

public interface IGeneralSoundBase
{
    AudioClip GetGameBegin();

    AudioClip GetYourTeamWin();

    AudioClip GetYourTeamLose();

    AudioClip GetGameOver();

    AudioClip? GetRandomHit();

    AudioClip? GetRandomStepSound(EFootstepType footstepType, ESurfaceType surfaceType, EMoveType moveType);
}
