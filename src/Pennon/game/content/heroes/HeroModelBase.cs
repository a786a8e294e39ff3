/*
 * Finds a hero's model template by scanning the prefabs for its type, and throws, naming the type,
 * when none matches.
 */
namespace Db.Heroes.Impl;

public sealed class HeroModelBase(HeroModelBase.HeroModelPrefab[] prefabs) : IHeroModelBase
{
    public Template Get(EHeroType heroType) =>
        Array.Find(prefabs, prefab => prefab.heroType == heroType)?.view
        ?? throw new KeyNotFoundException($"[{nameof(HeroModelBase)}] No prefab for hero {heroType}");

    public sealed record HeroModelPrefab(EHeroType heroType, Template view);
}
