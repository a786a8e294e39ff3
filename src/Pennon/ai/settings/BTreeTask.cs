using Db.Heroes;

namespace Db.Ai;

/// <summary>The trees of one hero type, in the order in which its bots try them.</summary>
public sealed class AiBTree(EHeroType heroType)
{
    public readonly EHeroType HeroType = heroType;
    public readonly List<BTreeRootTask> RootTasks = [];
}

public sealed record BTreeRootTask(string Name, BTreeTask Task);

/// <summary>One element of a tree document.</summary>
public sealed class BTreeTask(string taskName, Dictionary<string, string>? values)
{
    /// <summary>As written, with underscores for blanks.</summary>
    public readonly string TaskName = taskName;

    /// <summary>The task's parameters; null when it has none.</summary>
    public readonly Dictionary<string, string>? Values = values;
    public readonly List<BTreeTask> ChildTasks = [];
}
