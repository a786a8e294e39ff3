/*
 * Declares designer nodes that take any number of children. The classes are empty:
 * ACompositeScriptable handles the children, and the attributes supply task name and description.
 * The serializer derives the element name from the task name, so after a name is changed, trees
 * stored under the old one load a NullScriptable in that place. The ticking that the descriptions
 * speak of is not done by these classes.
 */
namespace BehaviourTreeDesigner.Tasks.Composites;

[Task("sequence")]
[TaskDescription(
    "The Sequence node ticks its children sequentially from left to right, until one of them returns FAILURE, "
        + "RUNNING or ERROR, at which point the Sequence returns that state. If all children return the success "
        + "state, the sequence also returns SUCCESS."
)]
public sealed class SequenceScriptable : ACompositeScriptable;

[Task("selector")]
[TaskDescription(
    "The Selector node ticks its children sequentially from left to right, until one of them returns SUCCESS, "
        + "RUNNING or ERROR, at which point it returns that state. If all children return the failure state, the "
        + "priority also returns FAILURE."
)]
public sealed class SelectorScriptable : ACompositeScriptable;

/// <summary>
/// Stored as selector_repeater and turned back into "selector repeater" before the lookup.
/// </summary>
[Task("selector repeater")]
[TaskDescription(
    "The Selector node ticks its children sequentially from left to right, until one of them returns SUCCESS, "
        + "RUNNING or ERROR, at which point it returns that state. If all children return the failure state, the "
        + "priority also returns FAILURE. After status CONTINUE an entire node will be repeated again."
)]
public sealed class SelectorRepeaterScriptable : ACompositeScriptable;

/// <summary>
/// Has the same members as the sequence node, but needs its own class because the lookup leads from
/// a task name to a type.
/// </summary>
[Task("repeater")]
[TaskDescription(
    "The Repeater node ticks its children sequentially from left to right, until one of them returns FAILURE, "
        + "RUNNING or ERROR, at which point the Sequence returns that state. If all children return the success "
        + "state, the sequence also returns SUCCESS. After status CONTINUE an entire node will be repeated again."
)]
public sealed class RepeaterScriptable : ACompositeScriptable;

/// <summary>
/// Contains no space, so it is stored unchanged; the capital R matters to the lookup.
/// </summary>
[Task("selectorRandom")]
[TaskDescription(
    "The Selector node ticks its children randomly with a shuffle algorithm, until one of them returns "
        + "SUCCESS, RUNNING or ERROR, at which point it returns that state. If all children return the failure "
        + "state, the priority also returns FAILURE."
)]
public sealed class SelectorRandomScriptable : ACompositeScriptable;

/// <summary>
/// The node has no fields for S and F, so its element carries only position, guid and children.
/// </summary>
[Task("parallel")]
[TaskDescription(
    "The parallel node ticks all children sequentially from left to right, regardless of their return states. "
        + "It returns SUCCESS if the number of succeeding children is larger than a local constant S, FAILURE if "
        + "the number of failing children is larger than a local constant F or RUNNING otherwise."
)]
public sealed class ParallelScriptable : ACompositeScriptable;
