using Db;
using Game.Ai;
using VornUtils;

namespace Ecs.Extensions;

public static class GameEntityExtensions
{
    /// <summary>Where the view is now. The entity's own position follows it only in the late pass.</summary>
    public static Vector3 GetPosition(this GameEntity entity) =>
        entity.hasTransform ? entity.transform.Value.Position : entity.position.Value;

    public static ETeamType GetOppositeTeam(this GameEntity entity) =>
        entity.team.Value switch
        {
            ETeamType.Blue => ETeamType.Red,
            ETeamType.Red => ETeamType.Blue,
            var team => throw new ArgumentException($"[GameExtensions] GetOppositeTeam Error, {team}"),
        };

    public static void ReplaceMoveTargetEntity(this GameEntity entity, Uid targetUid, float stopDistanceSrq) =>
        entity.ReplaceMoveTarget(ETargetType.GameEntity, targetUid, Vector3.Zero, stopDistanceSrq);

    public static void ReplaceMoveTargetPosition(this GameEntity entity, Vector3 position, float stopDistanceSrq) =>
        entity.ReplaceMoveTarget(ETargetType.Position, Uid.Empty, position, stopDistanceSrq);

    public static void StopMove(this GameEntity entity)
    {
        if (entity.hasDesiredPosition)
            entity.RemoveDesiredPosition();
        if (entity.hasMoveTarget)
            entity.RemoveMoveTarget();
        if (entity.hasWayPoints)
            entity.RemoveWayPoints();
        if (entity.hasTargetWayPoint)
            entity.RemoveTargetWayPoint();
    }

    /// <summary>Sets the position in the late pass and tells its listeners now: the change event would be a frame late.</summary>
    public static void MoveAtOnce(this GameEntity entity, Vector3 position)
    {
        entity.position.Value = position;
        if (!entity.hasGamePositionListener)
            return;

        foreach (var listener in entity.gamePositionListener.value)
            listener.OnPosition(entity, position);
    }

    /// <summary>Whether the two positions are at most that far apart.</summary>
    public static bool IsWithin(this GameEntity entity, float distance, GameEntity other) =>
        Vector3.DistanceSquared(entity.position.Value, other.position.Value) <= distance * distance;
}
