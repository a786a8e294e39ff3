using Pennon.Engine.BehaviourTrees;

namespace Game.Ai;

/// <summary>Makes the nodes of one task name. All bots share a builder, so it keeps nothing about any of them.</summary>
public interface ITaskBuilder
{
    string Name { get; }

    void Fill(BehaviourTreeBuilder builder, GameEntity entity, Dictionary<string, string>? taskValues);

    /// <summary>Called once the task's children have been added.</summary>
    void End(BehaviourTreeBuilder builder);
}
