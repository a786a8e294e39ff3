/*
 * Sends a bot to either flag by making the flag entity its move target. Both actions finish as
 * soon as the goal is set, and a moving task has to take the bot there.
 */
using Ecs.Extensions;
using Game.Ai.Tasks.Moving;
using Pennon.Engine.BehaviourTrees;

namespace Game.Ai.Tasks.Teammate;

/// <summary>Heads for the enemy flag, unless someone carries it.</summary>
public sealed class SetMoveTargetOppositeFlagActionBuilder(GameContext game)
    : AActionBuilder(TaskNames.SET_MOVE_TARGET_OPPOSITE_FLAG)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        var enemyTeam = bot.GetOppositeTeam();
        var flag = game.GetFlag(enemyTeam);
        // A flag at home is owned by its base, so having an owner is not enough to call it
        // carried. A flag with no owner, or owned by its own base, passes.
        if (flag.hasOwner && flag.owner.Uid != game.GetTeamBase(enemyTeam).uid.Value)
            return NodeStatus.Failure;
        bot.ReplaceMoveTargetEntity(flag.uid.Value, StopDistances.ArrivedSqr);
        return NodeStatus.Success;
    }
}

/// <summary>Heads for the team's own flag, wherever it is.</summary>
public sealed class SetMoveTargetTeamFlagActionBuilder(GameContext game)
    : AActionBuilder(TaskNames.SET_MOVE_TARGET_TEAM_FLAG)
{
    protected override NodeStatus Update(GameEntity bot)
    {
        bot.ReplaceMoveTargetEntity(game.GetFlag(bot.team.Value).uid.Value, StopDistances.ArrivedSqr);
        return NodeStatus.Success;
    }
}
