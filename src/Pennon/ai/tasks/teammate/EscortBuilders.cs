/*
 * Gives trees two conditions that also act: when there is a teammate to escort, they send the bot
 * to a place beside them. The base class makes the test and writes the move target, while each
 * subclass picks the service call that supplies the position.
 */
using Ecs.Extensions;
using Game.Ai.Tasks.Moving;
using Game.Services.Teammates;

namespace Game.Ai.Tasks.Teammate;

/// <summary>Holds while there is a carrier to escort, and makes the bot's place beside the carrier its move target.</summary>
public abstract class AEscortConditionBuilder(string name) : AConditionBuilder(name)
{
    protected abstract Vector3? GetEscortPosition(GameEntity bot);

    protected sealed override bool Holds(GameEntity bot)
    {
        // On null the bot's earlier move target stays as it was.
        if (GetEscortPosition(bot) is not { } position)
            return false;
        // The goal is a fixed point, so it follows a moving carrier only as often as this
        // condition is tested again.
        bot.ReplaceMoveTargetPosition(position, StopDistances.ArrivedSqr);
        return true;
    }
}

public sealed class EscortTeammateWithOppositeFlagConditionBuilder(ITeammateService teammates)
    : AEscortConditionBuilder(TaskNames.ESCORT_TEAMMATE_WITH_OPPOSITE_FLAG)
{
    protected override Vector3? GetEscortPosition(GameEntity bot) => teammates.EscortTeammateWithOppositeFlag(bot);
}

public sealed class EscortTeammateWithTeamFlagConditionBuilder(ITeammateService teammates)
    : AEscortConditionBuilder(TaskNames.ESCORT_TEAMMATE_WITH_TEAM_FLAG)
{
    protected override Vector3? GetEscortPosition(GameEntity bot) => teammates.EscortTeammateWithTeamFlag(bot);
}
