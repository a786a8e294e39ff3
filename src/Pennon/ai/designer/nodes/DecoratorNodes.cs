/*
 * Declares empty node classes whose attributes give the stored task name and the description.
 * Connecting and storing children is left to the base classes, and the results described are not
 * computed here.
 */
namespace BehaviourTreeDesigner.Tasks.Decorators;

[Task("repeatForever")]
[TaskDescription(
    "Repeat forever decorator sends the tick signal to its child every time that its child returns a SUCCESS "
        + "or FAILURE."
)]
public sealed class RepeatForeverScriptable : ACompositeScriptable;

/// <summary>
/// ADecoratorBaseScriptable offers one slot, so a stored inverter with two child nodes makes
/// reading throw when the second is connected.
/// </summary>
[Task("inverter")]
[TaskDescription(
    "Like the NOT operator, the inverter decorator negates the result of its child node, i.e., SUCCESS state "
        + "becomes FAILURE, and FAILURE becomes SUCCESS. RUNNING or ERROR states are returned as is."
)]
public sealed class InverterScriptable : ADecoratorBaseScriptable;

/// <summary>
/// Stored as return_success, because of the space in the name.
/// </summary>
[Task("return success")]
[TaskDescription("Succeeder always returns a SUCCESS, no matter what its child returns.")]
public sealed class ReturnSuccessScriptable : ADecoratorBaseScriptable;

[Task("return failure")]
[TaskDescription("Succeeder always returns a FAILURE, no matter what its child returns.")]
public sealed class ReturnFailureScriptable : ADecoratorBaseScriptable;

/// <summary>
/// Without spaces the name is also the element name, letter for letter.
/// </summary>
[Task("repeatUntilFailure")]
[TaskDescription(
    "This decorator keeps calling its child until the child returns a FAILURE value. When this happen, the "
        + "decorator return a FAILURE state."
)]
public sealed class RepeatUntilFailureScriptable : ADecoratorBaseScriptable;

[Task("repeatUntilSuccess")]
[TaskDescription(
    "This decorator keeps calling its child until the child returns a SUCCESS value. When this happen, the "
        + "decorator return a SUCCESS state."
)]
public sealed class RepeatUntilSuccessScriptable : ADecoratorBaseScriptable;
