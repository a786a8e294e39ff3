/*
 * Declares nodes for the behaviour tree designer. Attributes give each class its task name,
 * description and menu group, and only the behaviour type check adds data of its own. Conditions
 * and actions share the base AActionScriptable, so the base does not tell them apart. The names
 * are constants of TaskNames, the same set that BTreeCheck accepts in a tree document.
 */
using System.Xml;
using BehaviourTreeDesigner;
using BehaviourTreeDesigner.Tasks;
using static Game.Ai.TaskNames;

namespace Game.Ai.Tasks.Scriptable;

[
    Task(SELECT_RANDOM_DEFENCE_BASE_AREA_POINT),
    TaskDescription(SELECT_RANDOM_DEFENCE_BASE_AREA_POINT),
    TaskMenuGroup("Defence")
]
public sealed class SelectRandomDefenceBaseAreaPointActionScriptable : AActionScriptable;

/// <summary>
/// BTreeCheck.ParameterProblem has an arm for this task and its one parameter. A further parameter
/// needs an arm there too, or trees that use it are reported for an unknown parameter.
/// </summary>
[Task(IS_BEHAVIOUR_TYPE), TaskDescription(IS_BEHAVIOUR_TYPE), TaskMenuGroup("Behaviour")]
public sealed class IsBehaviourTypeConditionScriptable : AActionScriptable
{
    public EBehaviourType behaviourType;

    /// <summary>
    /// Writes the member's name and not its number, so renaming a member of the enum breaks saved
    /// trees while renumbering does not.
    /// </summary>
    public override void Serialize(XmlElement element) =>
        element.SetAttribute(TaskParameter.BEHAVIOUR_TYPE, behaviourType.ToString());

    public override void Deserialize(XmlElement element) =>
        behaviourType = element.GetAttribute(TaskParameter.BEHAVIOUR_TYPE).ToEnum<EBehaviourType>();
}

[Task(SET_MOVE_TARGET_OPPOSITE_FLAG), TaskDescription(SET_MOVE_TARGET_OPPOSITE_FLAG), TaskMenuGroup("Teammate")]
public sealed class SetMoveTargetOppositeFlagActionScriptable : AActionScriptable;

[Task(HAS_OPPOSITE_FLAG), TaskDescription(HAS_OPPOSITE_FLAG), TaskMenuGroup("Teammate")]
public sealed class HasOppositeFlagConditionScriptable : AActionScriptable;

[Task(HAS_TEAM_FLAG), TaskDescription(HAS_TEAM_FLAG), TaskMenuGroup("Teammate")]
public sealed class HasTeamFlagConditionScriptable : AActionScriptable;

[Task(SET_MOVE_TARGET_BASE), TaskDescription(SET_MOVE_TARGET_BASE), TaskMenuGroup("Teammate")]
public sealed class SetMoveTargetBaseActionScriptable : AActionScriptable;

[Task(SET_MOVE_TARGET_TEAM_FLAG), TaskDescription(SET_MOVE_TARGET_TEAM_FLAG), TaskMenuGroup("Teammate")]
public sealed class SetMoveTargetTeamFlagActionScriptable : AActionScriptable;

/// <summary>
/// BTreeCheck compares a tree's element with the task constant, not with the class name; here the
/// two differ, teammate in one and carrier in the other.
/// </summary>
[
    Task(ESCORT_TEAMMATE_WITH_OPPOSITE_FLAG),
    TaskDescription(ESCORT_TEAMMATE_WITH_OPPOSITE_FLAG),
    TaskMenuGroup("Teammate")
]
public sealed class EscortCarrierWithOppositeFlagActionScriptable : AActionScriptable;

[Task(ESCORT_TEAMMATE_WITH_TEAM_FLAG), TaskDescription(ESCORT_TEAMMATE_WITH_TEAM_FLAG), TaskMenuGroup("Teammate")]
public sealed class EscortCarrierWithTeamFlagActionScriptable : AActionScriptable;

[
    Task(HAS_TEAMMATE_WITH_OPPOSITE_FLAG_OR_CAPTURE_PLAN),
    TaskDescription(HAS_TEAMMATE_WITH_OPPOSITE_FLAG_OR_CAPTURE_PLAN),
    TaskMenuGroup("Teammate")
]
public sealed class HasTeammateWithOppositeFlagOrCapturePlanConditionScriptable : AActionScriptable;

[
    Task(HAS_TEAMMATE_WITH_TEAM_FLAG_OR_CAPTURE_PLAN),
    TaskDescription(HAS_TEAMMATE_WITH_TEAM_FLAG_OR_CAPTURE_PLAN),
    TaskMenuGroup("Teammate")
]
public sealed class HasTeammateWithTeamFlagOrCapturePlanConditionScriptable : AActionScriptable;

[Task(IS_TEAM_FLAG_ON_BASE), TaskDescription(IS_TEAM_FLAG_ON_BASE), TaskMenuGroup("Teammate")]
public sealed class IsTeamFlagOnBaseConditionScriptable : AActionScriptable;
