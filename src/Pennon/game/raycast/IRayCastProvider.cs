using Db;
using Pennon.Engine.Physics;

namespace Game.Utils.Raycast;

public interface IRayCastProvider
{
    /// <summary>The point of the ground at x and z, or at height 0 where there is none.</summary>
    Vector3 GetMapPositionByRayCast(float x, float z);

    /// <summary>The point at x and z on top of sandy ground, or at height 0 where something else lies on top.</summary>
    Vector3 GetMapPositionByLayerAndTag(float x, float z, out bool isGroundLayer);

    bool IsPlayerStayOnFloorLayer();

    /// <summary>What the camera looks at, with the identifier of its root object; all zero for nothing.</summary>
    Vector3 GetHitPoint(int layer, out Vector3 normal, out float distance, out int objectId);

    /// <summary>Casts from the camera in a direction along the camera's own axes.</summary>
    bool GetHitObject(Vector3 shotDirection, int layer, float distance, out CastHit rayCastHit, out int objectId);

    bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float distance, int layerMask, Triggers triggers);

    bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance,
        int layerMask,
        Triggers triggers
    );

    /// <summary>Whether the target is the first thing in that direction.</summary>
    bool CanSeeEntity(Vector3 origin, Vector3 direction, GameEntity target);

    /// <summary>Whether the target is an enemy, with nothing but members of either team before it.</summary>
    bool CanSeeEnemyEntity(Vector3 origin, Vector3 direction, GameEntity target, ETeamType myTeam);
}
