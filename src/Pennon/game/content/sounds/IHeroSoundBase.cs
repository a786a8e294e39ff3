/*
 * Hands out a clip for a hero's death or attack, or null.
 */
using Db.Heroes;
using Pennon.Engine.Audio;

namespace Db.Sound;

public interface IHeroSoundBase
{
    AudioClip? GetRandomHeroDeathClip(EHeroType heroType);

    AudioClip? GetRandomHeroAttackClip(EHeroType heroType);
}
