/*
 * Declares the childless nodes of the Enemy menu group. Each concrete class uses one TaskNames
 * constant as both its stored name and its description. The two that derive from
 * AAttackStateScriptable also keep an attack state, which the serializer has them write after
 * position and guid and read back before any child elements are handled.
 */
using System.Xml;
using BehaviourTreeDesigner;
using BehaviourTreeDesigner.Tasks;
using static Game.Ai.TaskNames;

namespace Game.Ai.Tasks.Scriptable;

/// <summary>
/// Changing the value of the constant changes not only the text shown but also the element name by
/// which stored trees find this class.
/// </summary>
[Task(SET_MOVE_TARGET_TO_ATTACK_DISTANCE), TaskDescription(SET_MOVE_TARGET_TO_ATTACK_DISTANCE), TaskMenuGroup("Enemy")]
public sealed class SetMoveTargetToAttackDistanceActionScriptable : AActionScriptable;

[Task(ATTACK_ENEMY), TaskDescription(ATTACK_ENEMY), TaskMenuGroup("Enemy")]
public sealed class AttackEnemyActionScriptable : AActionScriptable;

/// <summary>
/// Conditions share the base class of actions, which only says that the node has no children.
/// </summary>
[Task(ENEMY_IN_FOCUS), TaskDescription(ENEMY_IN_FOCUS), TaskMenuGroup("Enemy")]
public sealed class EnemyInFocusConditionScriptable : AActionScriptable;

[Task(ENEMY_IN_AGGRESSIVE_RANGE), TaskDescription(ENEMY_IN_AGGRESSIVE_RANGE), TaskMenuGroup("Enemy")]
public sealed class EnemyInAggressiveRangeConditionScriptable : AActionScriptable;

/// <summary>
/// The class name plays no part in storage, so it can differ from the constant or be renamed
/// without touching stored trees.
/// </summary>
[
    Task(ENEMY_TARGET_ON_TEAMMATE_WITH_OPPOSITE_FLAG),
    TaskDescription(ENEMY_TARGET_ON_TEAMMATE_WITH_OPPOSITE_FLAG),
    TaskMenuGroup("Enemy")
]
public sealed class EnemyTargetOnCarrierWithOppositeFlagConditionScriptable : AActionScriptable;

[
    Task(ENEMY_TARGET_ON_TEAMMATE_WITH_TEAM_FLAG),
    TaskDescription(ENEMY_TARGET_ON_TEAMMATE_WITH_TEAM_FLAG),
    TaskMenuGroup("Enemy")
]
public sealed class EnemyTargetOnCarrierWithTeamFlagConditionScriptable : AActionScriptable;

[
    Task(SET_TARGET_ENEMY_WITH_OPPOSITE_FLAG),
    TaskDescription(SET_TARGET_ENEMY_WITH_OPPOSITE_FLAG),
    TaskMenuGroup("Enemy")
]
public sealed class SetTargetEnemyWithOppositeFlagConditionScriptable : AActionScriptable;

[Task(SET_TARGET_ENEMY_WITH_TEAM_FLAG), TaskDescription(SET_TARGET_ENEMY_WITH_TEAM_FLAG), TaskMenuGroup("Enemy")]
public sealed class SetTargetEnemyWithTeamFlagConditionScriptable : AActionScriptable;

[Task(HAS_TARGET), TaskDescription(HAS_TARGET), TaskMenuGroup("Enemy")]
public sealed class HasTargetConditionScriptable : AActionScriptable;

[Task(REMOVE_TARGET), TaskDescription(REMOVE_TARGET), TaskMenuGroup("Enemy")]
public sealed class RemoveTargetConditionScriptable : AActionScriptable;

[Task(IS_TARGET_DEAD), TaskDescription(IS_TARGET_DEAD), TaskMenuGroup("Enemy")]
public sealed class IsTargetDeadConditionScriptable : AActionScriptable;

[Task(SET_ATTACK_STATE), TaskDescription(SET_ATTACK_STATE), TaskMenuGroup("Enemy")]
public sealed class SetAttackStateActionScriptable : AAttackStateScriptable;

[Task(IS_ATTACK_STATE), TaskDescription(IS_ATTACK_STATE), TaskMenuGroup("Enemy")]
public sealed class IsAttackStateConditionScriptable : AAttackStateScriptable;

/// <summary>
/// Unlike the two nodes above, it stores no attack state.
/// </summary>
[Task(REMOVE_ATTACK_STATE), TaskDescription(REMOVE_ATTACK_STATE), TaskMenuGroup("Enemy")]
public sealed class RemoveAttackStateScriptable : AActionScriptable;

[Task(ENEMY_IN_CLOSEST_RANGE), TaskDescription(ENEMY_IN_CLOSEST_RANGE), TaskMenuGroup("Enemy")]
public sealed class EnemyInClosestRangeActionScriptable : AActionScriptable;

/// <summary>
/// Carries no TaskAttribute, so the scan for node classes passes over it and never tries to create
/// it.
/// </summary>
public abstract class AAttackStateScriptable : AActionScriptable
{
    public EAttackState attackState;

    /// <summary>
    /// Written as the member's name and not its number, so reordering the enum leaves stored trees
    /// intact, while renaming a member does not.
    /// </summary>
    public override void Serialize(XmlElement element) =>
        element.SetAttribute(TaskParameter.ATTACK_STATE, attackState.ToString());

    /// <summary>
    /// A missing attribute reads as an empty string, which is then what ToEnum receives.
    /// </summary>
    public override void Deserialize(XmlElement element) =>
        attackState = element.GetAttribute(TaskParameter.ATTACK_STATE).ToEnum<EAttackState>();
}
