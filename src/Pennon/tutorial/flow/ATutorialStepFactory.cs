/*
 * Gives the step factories their common ground: a subclass supplies a name and tasks, and
 * InSequence wraps the tasks in one sequence node of a tree with that name.
 */
using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Steps;

public abstract class ATutorialStepFactory : ITutorialStepFactory
{
    /// <summary>
    /// TutorialService overwrites this with the step's place in its list.
    /// </summary>
    public virtual int Index { get; set; }

    public abstract string Name { get; }

    public abstract BehaviourTree Create(TutorialEntity entity);

    protected BehaviourTree InSequence(params ReadOnlySpan<ActionTask> tasks)
    {
        var builder = new BehaviourTreeBuilder(Name).Sequence("sequence");
        foreach (var task in tasks)
            builder.Add(task);
        return builder.End().Build();
    }
}
