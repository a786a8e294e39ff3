/*
 * Answers questions about the scene with physics casts: where the ground lies, what the camera
 * looks at and whether one hero can see another. Ground probes fall from a fixed height, camera
 * probes go through CastFromCamera, and sight checks sweep a thin sphere from the given origin.
 * Single casts mostly write to the shared _hit, and the enemy check fills the shared _hits, so a
 * result must be read before the next cast overwrites it.
 */
using Core.Utils;
using Db;
using Ecs.Utils;
using Game.Models.Camera;
using Pennon.Engine.Physics;

namespace Game.Utils.Raycast.Impl;

public sealed class RayCastProvider(
    GameContext game,
    IPlayerCameraHolder playerCameraHolder,
    ILinkedEntityRepository linkedEntityRepository
) : IRayCastProvider
{
    /// <summary>
    /// Probes start at height 10 and go down 50, so they cover heights from 10 to -40. Ground above
    /// the start is not found.
    /// </summary>
    private const float START_RAY_CAST_Y = 10;
    private const float RAY_CAST_DISTANCE = 50;
    private const float PLAYER_UP_OFFSET = 0.5f;
    private const string SAND_TAG = "Sand";

    private const float SightRadius = 0.05f;
    private const float SandProbeHalfSize = 0.5f;
    private const float FloorProbeRadius = 0.4f;
    private const float FloorProbeDistance = 20;

    /// <summary>
    /// A layer's index, to compare with an object's Layer, unlike the masks that the casts take.
    /// </summary>
    private readonly int _groundLayer = LayerTable.NameToLayer(Layers.Ground);
    private readonly CastHit[] _hits = new CastHit[10];
    private CastHit _hit;

    public Vector3 GetMapPositionByRayCast(float x, float z) =>
        new(x, Cast.Ray(FromAbove(x, z), out _hit, RAY_CAST_DISTANCE, LayerMasks.Ground) ? _hit.Point.Y : 0, z);

    /// <summary>
    /// Sweeps a box one unit wide instead of a ray, so the height is that of the first contact
    /// under the box, which may lie beside x and z.
    /// </summary>
    public Vector3 GetMapPositionByLayerAndTag(float x, float z, out bool isGroundLayer)
    {
        isGroundLayer =
            Cast.Box(FromAbove(x, z), new Vector3(SandProbeHalfSize), Quaternion.Identity, out _hit, RAY_CAST_DISTANCE)
            && _hit.Collider.Object.Layer == _groundLayer
            && _hit.Collider.Object.Tag == SAND_TAG;
        return new Vector3(x, isGroundLayer ? _hit.Point.Y : 0, z);
    }

    public bool IsPlayerStayOnFloorLayer()
    {
        if (game.playerEntity is not { } player)
            return false;

        // The sphere starts 0.5 above the player's position with a radius of 0.4, so its lowest
        // point begins 0.1 above that position. With a reach of 20, a player high above a floor
        // counts as well.
        var down = new Ray(player.position.Value + Vector3.Up * PLAYER_UP_OFFSET, Vector3.Down);
        return Cast.Sphere(down, FloorProbeRadius, out _, FloorProbeDistance, LayerMasks.Floor);
    }

    /// <summary>
    /// Identifies the root of the hit hierarchy, whereas GetHitObject identifies the object of the
    /// collider itself.
    /// </summary>
    public Vector3 GetHitPoint(int layer, out Vector3 normal, out float distance, out int objectId)
    {
        (normal, distance, objectId) = (Vector3.Zero, 0, 0);
        if (!CastFromCamera(Vector3.Forward, layer, RAY_CAST_DISTANCE))
            return Vector3.Zero;

        (normal, distance, objectId) = (_hit.Normal, _hit.Distance, _hit.Transform.Root.Object.InstanceId);
        return _hit.Point;
    }

    /// <summary>
    /// On a miss the hit is only what an earlier cast left behind, so read it only when the result
    /// is true.
    /// </summary>
    public bool GetHitObject(Vector3 shotDirection, int layer, float distance, out CastHit rayCastHit, out int objectId)
    {
        (rayCastHit, objectId) = (_hit, 0);
        if (!CastFromCamera(shotDirection, layer, distance))
            return false;

        (rayCastHit, objectId) = (_hit, _hit.Collider.Object.InstanceId);
        return true;
    }

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float distance,
        int layerMask,
        Triggers triggers
    ) => Cast.Ray(new Ray(origin, direction), out hit, distance, layerMask, triggers);

    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance,
        int layerMask,
        Triggers triggers
    ) => Cast.Sphere(new Ray(origin, direction), radius, out hit, distance, layerMask, triggers);

    /// <summary>
    /// Compares transforms by hash code, so the hit must be on the transform of the target's own
    /// view.
    /// </summary>
    public bool CanSeeEntity(Vector3 origin, Vector3 direction, GameEntity target) =>
        Cast.Sphere(
            new Ray(origin, direction),
            SightRadius,
            out _hit,
            DetectConstants.AI_MAX_SEE_DISTANCE,
            LayerMasks.All
        )
        && _hit.Transform.GetHashCode() == target.link.View.Hash;

    public bool CanSeeEnemyEntity(Vector3 origin, Vector3 direction, GameEntity target, ETeamType myTeam)
    {
        var sight = new Ray(origin, direction);
        var count = Cast.Sphere(sight, SightRadius, _hits, DetectConstants.AI_MAX_SEE_DISTANCE, LayerMasks.All);
        // Sorted nearest first, because the loop below depends on that order. Only the first count
        // entries belong to this cast.
        _hits.MinHeapSort(count, RaycastHitComparer.Instance);

        foreach (var hit in _hits.AsSpan(0, count))
        {
            var hash = hit.Transform.GetHashCode();
            // Anything without an entity that has a team blocks the view. With a teammate at 3 and
            // the target at 5 the result is true, but a wall at 4 makes it false.
            if (!linkedEntityRepository.HasItem(hash) || !linkedEntityRepository.Get(hash).hasTeam)
                return false;
            // A target of one's own team is passed over like any teammate, so the check ends in
            // false.
            if (hash == target.link.View.Hash && target.team.Value != myTeam)
                return true;
        }

        return false;
    }

    private static Ray FromAbove(float x, float z) => new(new Vector3(x, START_RAY_CAST_Y, z), Vector3.Down);

    /// <summary>
    /// Turns the direction from the camera's axes into the world's. Without a camera nothing is
    /// cast and the result is false.
    /// </summary>
    private bool CastFromCamera(Vector3 direction, int layerMask, float distance) =>
        playerCameraHolder.GetCamera()?.Transform is { } camera
        && Cast.Ray(new Ray(camera.Position, camera.TransformDirection(direction)), out _hit, distance, layerMask);

    private sealed class RaycastHitComparer : IComparer<CastHit>
    {
        public static readonly RaycastHitComparer Instance = new();

        public int Compare(CastHit x, CastHit y) => x.Distance.CompareTo(y.Distance);
    }
}
