/*
 * Supplies the condition that lets a tree branch on a bot's role, and the action that gives a bot
 * a random place to guard near its base. The role is written to the bot by
 * TeammateBehaviourService and only read here.
 */
using Ecs.Extensions;
using Game.Ai.WayPoints;
using Game.Utils;
using Pennon.Engine.BehaviourTrees;
using VornUtils.RandomProvider;

namespace Game.Ai.Tasks.Teammate;

public sealed class IsBehaviourTypeConditionBuilder() : ATaskBuilder(TaskNames.IS_BEHAVIOUR_TYPE)
{
    public override void Fill(BehaviourTreeBuilder builder, GameEntity entity, Dictionary<string, string>? taskValues)
    {
        // The wanted role is read once, while the tree is built. The bot's own role is read at
        // each test, so a new role takes effect without a new tree.
        var role = Parameter<EBehaviourType>(taskValues, TaskParameter.BEHAVIOUR_TYPE);
        builder.Condition(Name, () => entity.hasBehaviourType && entity.behaviourType.Value == role);
    }
}

/// <summary>Draws one place round the base, and heads for it if a way line passes there.</summary>
public sealed class SelectRandomDefenceBaseAreaPointActionBuilder(
    GameContext game,
    IRandomProvider randomProvider,
    IWayPointsGraph graph
) : AActionBuilder(TaskNames.SELECT_RANDOM_DEFENCE_BASE_AREA_POINT)
{
    private const int MinRadius = 10;
    private const int MaxRadius = 30;
    private const float StopDistanceSqr = 1.5f;

    protected override NodeStatus Update(GameEntity bot)
    {
        // A unit direction times a radius from 10 to 30: direction (1, 0) and radius 20 give the
        // offset (20, 0).
        var offset = randomProvider.GetNormalizedVector2() * randomProvider.Range(MinRadius, MaxRadius);
        var place = game.GetTeamBase(bot.team.Value).position.Value + offset.To3D();
        // The bot heads for the way point found near the drawn place, not for the place itself. On
        // failure its move target is unchanged.
        if (!graph.GetClosestWayPoint(place, out var point))
            return NodeStatus.Failure;
        bot.ReplaceMoveTargetPosition(point, StopDistanceSqr);
        return NodeStatus.Success;
    }
}
