/*
 * Turns the XML trees of a hero type into task trees when they are first asked for, and answers
 * later requests from a cache.
 */
using Db.Heroes;
using Game.Ai;

namespace Db.Ai.Impl;

/// <summary>Reads a hero type's trees at the first request and keeps them.</summary>
public sealed class AiBTreeSettingsBase(AiBTreeSettingsBase.HeroAiTree[] heroAiTrees) : IAiBTreeSettingsBase
{
    private readonly List<AiBTree> _heroAiTreesCache = [];

    public List<BTreeRootTask> Get(EHeroType heroType)
    {
        if (_heroAiTreesCache.Find(cached => cached.HeroType == heroType) is { } known)
            return known.RootTasks;

        // A type without an entry throws here, in the middle of a match; BotTreeContent reports
        // such types at loading.
        var entry =
            Array.Find(heroAiTrees, entry => entry.heroType == heroType)
            ?? throw new Exception($"[{nameof(AiBTreeSettingsBase)}] No fsm settings for enemy type {heroType}");

        var read = new AiBTree(heroType);
        foreach (var tree in entry.trees)
            read.RootTasks.Add(new BTreeRootTask(tree.Name, BTreeReader.Read(tree.serializedBehaviorTree)));
        // Cached only after all its trees are read, so a failed read leaves no partial entry.
        // Callers receive the cached list itself, and a change to it would reach later callers.
        _heroAiTreesCache.Add(read);
        return read.RootTasks;
    }

    public sealed record HeroAiTree(EHeroType heroType, BotBehaviourTreeScriptable[] trees);
}
