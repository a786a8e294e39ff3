/*
 * Pairs a hero type with the clips to choose from.
 */
using Db.Heroes;
using Pennon.Engine.Audio;

namespace Db.Sound.Impl;

public sealed class HeroSound
{
    public EHeroType HeroType;
    public required List<AudioClip> Clips;
}
