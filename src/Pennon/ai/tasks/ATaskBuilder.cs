using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks;

public abstract class ATaskBuilder(string name) : ITaskBuilder
{
    public string Name => name;

    public abstract void Fill(BehaviourTreeBuilder builder, GameEntity entity, Dictionary<string, string>? taskValues);

    public virtual void End(BehaviourTreeBuilder builder) { }

    /// <summary>The parameter's value, or its default where the task does not give it.</summary>
    protected static T Parameter<T>(Dictionary<string, string>? taskValues, string key)
        where T : struct, Enum => (taskValues?.GetValueOrDefault(key)).ToEnum<T>();
}

/// <summary>Builds a condition without parameters.</summary>
public abstract class AConditionBuilder(string name) : ATaskBuilder(name)
{
    public sealed override void Fill(
        BehaviourTreeBuilder builder,
        GameEntity entity,
        Dictionary<string, string>? taskValues
    ) => builder.Condition(Name, () => Holds(entity));

    protected abstract bool Holds(GameEntity bot);
}

/// <summary>Builds an action that has no parameters and nothing to do at its start or exit.</summary>
public abstract class AActionBuilder(string name) : ATaskBuilder(name)
{
    public sealed override void Fill(
        BehaviourTreeBuilder builder,
        GameEntity entity,
        Dictionary<string, string>? taskValues
    ) => builder.Do(Name, () => Update(entity));

    protected abstract NodeStatus Update(GameEntity bot);
}
