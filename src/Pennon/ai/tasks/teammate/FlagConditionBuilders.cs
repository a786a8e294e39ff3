/*
 * Turns questions about who holds a flag into tree conditions. Each builder hands the bot to the
 * teammate service, which reads the flag's owner at that moment, so an answer can change from one
 * update to the next.
 */
using Game.Services.Teammates;

namespace Game.Ai.Tasks.Teammate;

public sealed class HasOppositeFlagConditionBuilder(ITeammateService teammates)
    : AConditionBuilder(TaskNames.HAS_OPPOSITE_FLAG)
{
    protected override bool Holds(GameEntity bot) => teammates.HasOppositeFlag(bot);
}

public sealed class HasTeamFlagConditionBuilder(ITeammateService teammates) : AConditionBuilder(TaskNames.HAS_TEAM_FLAG)
{
    protected override bool Holds(GameEntity bot) => teammates.HasTeamFlag(bot);
}

public sealed class IsTeamFlagOnBaseConditionBuilder(ITeammateService teammates)
    : AConditionBuilder(TaskNames.IS_TEAM_FLAG_ON_BASE)
{
    /// <summary>
    /// Holds only while the base itself is the flag's recorded owner; a flag without an owner
    /// counts as away.
    /// </summary>
    protected override bool Holds(GameEntity bot) => teammates.IsTeamFlagOnBase(bot);
}

public sealed class HasTeammateWithOppositeFlagOrCapturePlanConditionBuilder(ITeammateService teammates)
    : AConditionBuilder(TaskNames.HAS_TEAMMATE_WITH_OPPOSITE_FLAG_OR_CAPTURE_PLAN)
{
    /// <summary>
    /// A teammate who merely has the flag as target can satisfy this while no hero carries it. The
    /// asking bot itself does not count.
    /// </summary>
    protected override bool Holds(GameEntity bot) =>
        teammates.GetTeammateWithOppositeFlagOrCapturePlan(bot) is not null;
}

public sealed class HasTeammateWithTeamFlagOrCapturePlanConditionBuilder(ITeammateService teammates)
    : AConditionBuilder(TaskNames.HAS_TEAMMATE_WITH_TEAM_FLAG_OR_CAPTURE_PLAN)
{
    protected override bool Holds(GameEntity bot) => teammates.GetTeammateWithTeamFlagOrCapturePlan(bot) is not null;
}
