using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Utils.TaskParents.Composites;

/// <summary>
/// Begins at its first child in every update, so that earlier children can overrule the one that runs.
/// Those before the running one start afresh; it and those after it keep their state.
/// </summary>
public abstract class ARepeatingComposite : Composite
{
    protected NodeStatus UpdateAfresh(int index)
    {
        var child = Children[index];
        if (index < ChildIndex)
            child.Reset();
        return child.Update();
    }
}

/// <summary>Goes on while its children succeed.</summary>
public sealed class Repeater : ARepeatingComposite
{
    public override string IconPath => "ROOT/Editor/Icons/Tasks/RightArrow.png";

    protected override NodeStatus Run()
    {
        for (var i = 0; i < Children.Length; i++)
        {
            var status = UpdateAfresh(i);
            if (status == NodeStatus.Continue)
                ChildIndex = i;
            if (status != NodeStatus.Success)
                return status;
        }
        return NodeStatus.Success;
    }
}

/// <summary>Goes on while its children fail.</summary>
public sealed class SelectorRepeater : ARepeatingComposite
{
    public override string IconPath => "ROOT/Editor/Icons/Tasks/LinearScale.png";

    protected override NodeStatus Run()
    {
        for (var i = 0; i < Children.Length; i++)
        {
            var status = UpdateAfresh(i);
            if (status != NodeStatus.Failure)
            {
                ChildIndex = i;
                return status;
            }
        }
        return NodeStatus.Failure;
    }
}
