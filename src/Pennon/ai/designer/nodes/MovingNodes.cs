/*
 * Declares the childless nodes of the Moving menu group, as empty classes that use a TaskNames
 * constant for both stored name and description. They have no parameters, so their elements carry
 * only position and guid.
 */
using BehaviourTreeDesigner;
using BehaviourTreeDesigner.Tasks;
using static Game.Ai.TaskNames;

namespace Game.Ai.Tasks.Scriptable;

[Task(HAS_MOVE_TARGET), TaskDescription(HAS_MOVE_TARGET), TaskMenuGroup("Moving")]
public sealed class HasMoveTargetConditionScriptable : AActionScriptable;

[Task(MOVE_TO_TARGET), TaskDescription(MOVE_TO_TARGET), TaskMenuGroup("Moving")]
public sealed class MoveToTargetActionScriptable : AActionScriptable;

[Task(REMOVE_MOVE_TARGET), TaskDescription(REMOVE_MOVE_TARGET), TaskMenuGroup("Moving")]
public sealed class RemoveMoveTargetActionScriptable : AActionScriptable;

/// <summary>
/// The menu group is not written to the XML, so moving a node to another group leaves stored trees
/// readable.
/// </summary>
[Task(FOCUS_ON_TARGET), TaskDescription(FOCUS_ON_TARGET), TaskMenuGroup("Moving")]
public sealed class FocusOnTargetActionScriptable : AActionScriptable;

[Task(MOVE_TO_TARGET_WAY_POINT), TaskDescription(MOVE_TO_TARGET_WAY_POINT), TaskMenuGroup("Moving")]
public sealed class MoveToTargetWayPointActionScriptable : AActionScriptable;

[Task(HAS_WAY_POINTS), TaskDescription(HAS_WAY_POINTS), TaskMenuGroup("Moving")]
public sealed class HasWayPointsConditionScriptable : AActionScriptable;

[Task(HAS_TARGET_WAY_POINT), TaskDescription(HAS_TARGET_WAY_POINT), TaskMenuGroup("Moving")]
public sealed class HasTargetWayPointScriptable : AActionScriptable;

[Task(IS_COMPLETE_WAY), TaskDescription(IS_COMPLETE_WAY), TaskMenuGroup("Moving")]
public sealed class IsCompleteWayConditionScriptable : AActionScriptable;

/// <summary>
/// A further node needs a task name that no other class has, since the lookup takes the first
/// match.
/// </summary>
[Task(SET_NEXT_TARGET_WAY_POINT), TaskDescription(SET_NEXT_TARGET_WAY_POINT), TaskMenuGroup("Moving")]
public sealed class SetNextTargetWayPointActionScriptable : AActionScriptable;
