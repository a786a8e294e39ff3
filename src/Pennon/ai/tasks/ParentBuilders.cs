/*
 * Provides builders for tasks that contain other tasks. Fill opens the node, the tasks filled next
 * become its children, and End closes it, so calls must nest like the tree: a sequence around an
 * inverted condition runs Sequence, Inverter, Condition, End, End. The subclasses differ only in
 * their name and the builder method that opens them.
 */
using Game.Ai.Utils;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.TaskParents;

/// <summary>Builds a composite or a decorator, which takes the nodes that follow it until its end.</summary>
public abstract class ATaskParentBuilder(string name, Action<BehaviourTreeBuilder, string> open) : ATaskBuilder(name)
{
    /// <summary>
    /// Parameters are ignored here, and BTreeCheck reports any that a tree gives to these tasks.
    /// </summary>
    public sealed override void Fill(
        BehaviourTreeBuilder builder,
        GameEntity entity,
        Dictionary<string, string>? taskValues
    ) => open(builder, Name);

    /// <summary>
    /// Closes exactly the node that Fill opened. Without it, later siblings would become children
    /// of this node.
    /// </summary>
    public sealed override void End(BehaviourTreeBuilder builder) => builder.End();
}

public sealed class SequenceBuilder()
    : ATaskParentBuilder(TaskNames.SEQUENCE, (builder, name) => builder.Sequence(name));

public sealed class SelectorBuilder()
    : ATaskParentBuilder(TaskNames.SELECTOR, (builder, name) => builder.Selector(name));

public sealed class SelectorRandomBuilder()
    : ATaskParentBuilder(TaskNames.SELECTOR_RANDOM, (builder, name) => builder.RandomSelector(name));

public sealed class SelectorRepeaterBuilder()
    : ATaskParentBuilder(TaskNames.SELECTOR_REPEATER, (builder, name) => builder.SelectorRepeater(name));

public sealed class RepeaterBuilder()
    : ATaskParentBuilder(TaskNames.REPEATER, (builder, name) => builder.Repeater(name));

/// <summary>
/// This decorator and the two below wrap a single node, and BTreeCheck insists on exactly one child
/// for them.
/// </summary>
public sealed class InverterBuilder()
    : ATaskParentBuilder(TaskNames.INVERTER, (builder, name) => builder.Inverter(name));

public sealed class ReturnSuccessBuilder()
    : ATaskParentBuilder(TaskNames.RETURN_SUCCESS, (builder, name) => builder.ReturnSuccess(name));

public sealed class ReturnFailureBuilder()
    : ATaskParentBuilder(TaskNames.RETURN_FAILURE, (builder, name) => builder.ReturnFailure(name));
