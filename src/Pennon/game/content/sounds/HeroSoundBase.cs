/*
 * Picks a random death or attack clip for a hero type, from two separate lists.
 */
using Db.Heroes;
using Pennon.Engine.Audio;

namespace Db.Sound.Impl;

public sealed class HeroSoundBase(List<HeroSound> heroDeathSounds, List<HeroSound> heroAttackSounds) : IHeroSoundBase
{
    private Dictionary<EHeroType, List<AudioClip>>? _heroTypeToAttackSoundDict;

    public AudioClip? GetRandomHeroDeathClip(EHeroType heroType)
    {
        // Here the first entry for a type wins.
        foreach (var sound in heroDeathSounds)
        {
            if (sound.HeroType == heroType)
                return RandomClip.Of(sound.Clips);
        }
        return null;
    }

    public AudioClip? GetRandomHeroAttackClip(EHeroType heroType)
    {
        // Built at the first attack sound; a type listed twice makes ToDictionary throw.
        _heroTypeToAttackSoundDict ??= heroAttackSounds.ToDictionary(sound => sound.HeroType, sound => sound.Clips);
        return RandomClip.Of(_heroTypeToAttackSoundDict.GetValueOrDefault(heroType));
    }
}
