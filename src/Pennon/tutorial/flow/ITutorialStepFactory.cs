using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial;

/// <summary>Builds the tree of one step, at the moment the step begins.</summary>
public interface ITutorialStepFactory
{
    int Index { get; set; }

    /// <summary>What analytics knows the step by.</summary>
    string Name { get; }

    BehaviourTree Create(TutorialEntity entity);
}
