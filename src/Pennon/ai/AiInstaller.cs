/*
 * Registers the behaviour tree factory, the task builder library, the way point graph and the task
 * builders with the container, each through Bind followed by AsInterfaces. InstallBindings is the
 * entry point; it makes the three service bindings itself and passes the container on to
 * BindAiTasks for the builders.
 */
using Game.Ai;
using Game.Ai.Impls;
using Game.Ai.Tasks;
using Game.Ai.Tasks.Enemy;
using Game.Ai.Tasks.Moving;
using Game.Ai.Tasks.TaskParents;
using Game.Ai.Tasks.Teammate;
using Game.Ai.WayPoints.Impls;

namespace Installers;

public sealed class AiInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<BehaviourTreeFactory>().AsInterfaces();
        container.Bind<TaskBuildersLibrary>().AsInterfaces();
        container.Bind<WayPointsGraph>().AsInterfaces();
        BindAiTasks(container);
    }

    /// <summary>
    /// A new builder has to be added to this list by hand. That differs from the designer's node
    /// classes, which are found by reflection as soon as they carry a TaskAttribute.
    /// </summary>
    private static void BindAiTasks(Container container)
    {
        // Since the builders are named as types and not as strings, deleting or renaming one
        // without changing this list is a compile error.
        Bind<InverterBuilder>();
        Bind<RepeaterBuilder>();
        Bind<ReturnSuccessBuilder>();
        Bind<ReturnFailureBuilder>();
        Bind<SelectorBuilder>();
        Bind<SelectorRandomBuilder>();
        Bind<SelectorRepeaterBuilder>();
        Bind<SequenceBuilder>();
        Bind<WaitRandomTimeActionBuilder>();
        Bind<HasDesiredPositionConditionBuilder>();
        Bind<HasMoveTargetConditionBuilder>();
        Bind<RemoveMoveTargetActionBuilder>();
        Bind<MoveToTargetActionBuilder>();
        Bind<SetMoveTargetBaseActionBuilder>();
        Bind<SetMoveTargetTeamFlagActionBuilder>();
        Bind<EscortTeammateWithOppositeFlagConditionBuilder>();
        Bind<EscortTeammateWithTeamFlagConditionBuilder>();
        Bind<SetMoveTargetOppositeFlagActionBuilder>();
        Bind<HasOppositeFlagConditionBuilder>();
        Bind<HasTeamFlagConditionBuilder>();
        Bind<HasTeammateWithOppositeFlagOrCapturePlanConditionBuilder>();
        Bind<HasTeammateWithTeamFlagOrCapturePlanConditionBuilder>();
        Bind<IsTeamFlagOnBaseConditionBuilder>();
        Bind<HasTargetConditionBuilder>();
        Bind<RemoveTargetActionBuilder>();
        Bind<IsTargetDeadConditionBuilder>();
        Bind<MoveToTargetWayPointActionBuilder>();
        Bind<IsCompleteWayConditionBuilder>();
        Bind<HasWayPointsConditionBuilder>();
        Bind<HasTargetWayPointConditionBuilder>();
        Bind<RemoveTargetWayPointActionBuilder>();
        Bind<SetNextTargetWayPointActionBuilder>();
        Bind<FindWayPointPathToTargetActionBuilder>();
        Bind<IsBehaviourTypeConditionBuilder>();
        Bind<SetAttackStateActionBuilder>();
        Bind<IsAttackStateConditionBuilder>();
        Bind<EnemyInClosestRangeConditionBuilder>();
        Bind<RemoveAttackStateActionBuilder>();
        Bind<EnemyInFocusConditionBuilder>();
        Bind<EnemyInAggressiveRangeConditionBuilder>();
        Bind<EnemyTargetOnTeammateWithOppositeFlagConditionBuilder>();
        Bind<EnemyTargetOnTeammateWithTeamFlagConditionBuilder>();
        Bind<FocusOnTargetActionBuilder>();
        Bind<SetMoveTargetToAttackDistanceActionBuilder>();
        Bind<SetTargetEnemyWithOppositeFlagConditionBuilder>();
        Bind<SetTargetEnemyWithTeamFlagConditionBuilder>();
        Bind<AttackEnemyActionBuilder>();
        Bind<SelectRandomDefenceBaseAreaPointActionBuilder>();

        // The local function captures the container, so each line above names only its builder.
        // The constraint lets the compiler reject a class that does not implement ITaskBuilder.
        // The call inside goes to the container's own Bind, so there is no recursion.
        void Bind<T>()
            where T : class, ITaskBuilder => container.Bind<T>().AsInterfaces();
    }
}
