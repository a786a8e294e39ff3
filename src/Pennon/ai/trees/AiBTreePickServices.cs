/*
 * Supplies the trees that BehaviourTreeFactory joins for a hero type, either as the settings give
 * them or cut down to a fixed list of names.
 */
using Db.Ai;
using Db.Heroes;

namespace Game.Ai.Impls.AiBTreePick;

public sealed class AiBTreePickService(IAiBTreeSettingsBase settings) : IAiBTreePickService
{
    public List<BTreeRootTask> Get(EHeroType heroType) => settings.Get(heroType);
}

/// <summary>Leaves the tutorial's bot only its fighting trees.</summary>
public sealed class AiBTreePickTutorialService(IAiBTreeSettingsBase settings) : IAiBTreePickService
{
    /// <summary>
    /// These must match the tree names in the settings exactly, case included; a renamed tree drops
    /// out without an error.
    /// </summary>
    public static readonly IReadOnlyList<string> AiTasks = ["Find attack target", "Attack enemy"];

    public List<BTreeRootTask> Get(EHeroType heroType) =>
        settings.Get(heroType).FindAll(tree => AiTasks.Contains(tree.Name));
}
