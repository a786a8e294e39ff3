using Db;
using Ecs.Extensions;
using Game.Ai.WayPoints;

namespace Game.Ai.Tasks;

/// <summary>What several tasks ask of a bot. Another branch may have removed any of it, so each answer can be none.</summary>
internal static class BotExtensions
{
    public static GameEntity? FindTarget(this GameContext game, GameEntity bot) =>
        bot.hasTarget ? game.GetEntityWithUid(bot.target.Uid) : null;

    public static Vector3? FindMoveTargetPosition(this GameContext game, GameEntity bot) =>
        !bot.hasMoveTarget
            ? null
            : bot.moveTarget.TargetType switch
            {
                ETargetType.Position => bot.moveTarget.Position,
                ETargetType.GameEntity => game.GetEntityWithUid(bot.moveTarget.Uid)?.position.Value,
                _ => throw new ArgumentOutOfRangeException(),
            };

    public static bool HasRangedWeapon(this GameContext game, GameEntity bot) =>
        game.GetWeapon(bot)?.attackType.Value == EAttackType.Range;

    public static WayPoint? FindTargetWayPoint(this GameEntity bot) =>
        bot.hasWayPoints && bot.hasTargetWayPoint && (uint)bot.targetWayPoint.Index < bot.wayPoints.Value.Count
            ? bot.wayPoints.Value[bot.targetWayPoint.Index]
            : null;

    /// <summary>Heads for the next way point, unless that is the last: from here the bot goes straight to its goal.</summary>
    public static bool TryAdvanceWayPoint(this GameEntity bot)
    {
        if (bot.FindTargetWayPoint() is null || bot.targetWayPoint.Index + 1 >= bot.wayPoints.Value.Count - 1)
            return false;
        bot.ReplaceTargetWayPoint(bot.targetWayPoint.Index + 1);
        return true;
    }

    public static void ForgetWay(this GameEntity bot)
    {
        if (bot.hasWayPoints)
            bot.RemoveWayPoints();
        if (bot.hasTargetWayPoint)
            bot.RemoveTargetWayPoint();
    }

    public static void ForgetTarget(this GameEntity bot)
    {
        if (bot.hasTarget)
            bot.RemoveTarget();
    }
}
