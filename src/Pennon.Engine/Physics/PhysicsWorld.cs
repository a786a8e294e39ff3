/*
 * Colliders are kept in two collections, chosen by whether they move, and each question is put to
 * both. Cast sweeps the moving bodies first, then the tree, and both paths feed Record, which
 * keeps one shared list ordered by distance. Once a frame Runtime.Step calls ReportContacts, which
 * makes each watched TriggerContacts call back into FindNear for candidates and narrow them
 * itself. The sweep state lives in fields, so one Cast must finish before the next begins.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Pennon.Engine.Physics;

/// <summary>
/// The enabled colliders. Nothing is simulated: the world answers questions and reports trigger contacts.
/// Still colliders sit in a tree; the handful that move are read from their transforms at every question.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly DynamicTree _still = new(filter: static (_, _) => false);
    private readonly List<ColliderBody> _moving = [];
    private readonly List<TriggerContacts> _watched = [];
    private readonly List<CastHit> _hits = [];
    private readonly DynamicTree.SweepCastFilterPre _passesFilter;
    private readonly DynamicTree.SweepCastFilterPost _record;
    /// <summary>
    /// The two delegates are built once and read the current sweep from these fields, so Cast must
    /// set the fields before it searches.
    /// </summary>
    private Sweep _sweep;
    private bool _wantsNearestOnly;

    public PhysicsWorld()
    {
        _passesFilter = proxy => ((ColliderBody)proxy).Passes(_sweep.LayerMask, _sweep.Triggers);

        // The tree searches no farther than a hit that it is told to accept.
        _record = hit => Record((ColliderBody)hit.Entity!, hit.PointB, hit.Normal, hit.Lambda) && _wantsNearestOnly;
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal void Add(ColliderBody body)
    {
        // The tree files a body by its bounds, so these must match the transform before the body
        // goes in.
        body.FollowTransform();
        if (body.Collider.Moves)
            _moving.Add(body);
        else
            _still.AddProxy(body, active: false);
    }

    internal void Remove(ColliderBody body)
    {
        // Moves must still have the value it had in Add, or the body is sought in the wrong
        // collection.
        if (body.Collider.Moves)
            _moving.Remove(body);
        else
            _still.RemoveProxy(body);
    }

    internal TriggerContacts Watch(Collider collider)
    {
        var contacts = new TriggerContacts(this, collider.Body);
        _watched.Add(contacts);
        return contacts;
    }

    internal void Unwatch(TriggerContacts contacts) => _watched.Remove(contacts);

    internal void ReportContacts()
    {
        // Listeners run inside Report and may watch or unwatch; a foreach would throw when the
        // list changed.
        for (var i = 0; i < _watched.Count; i++)
        {
            try
            {
                _watched[i].Report();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    /// <summary>Fills the list with every body that may lie within a radius of a point.</summary>
    internal void FindNear(Vector3 point, float radius, List<ColliderBody> found)
    {
        found.Clear();
        var sink = new BodySink(found);
        // The box encloses the sphere, so bodies near its corners come back too; callers must test
        // further.
        _still.Query(ref sink, new JBoundingBox(point - new Vector3(radius), point + new Vector3(radius)));
        foreach (var body in _moving)
        {
            if (!IsWithin(body, point, radius))
                continue;
            body.FollowTransform();
            found.Add(body);
        }
    }

    internal int Cast(in Sweep sweep, Span<CastHit> hits)
    {
        var (origin, direction) = (sweep.Ray.Origin, sweep.Ray.Direction.Normalized);
        if (direction == Vector3.Zero)
            return 0;

        _sweep = sweep;
        // With room for one hit, each accepted hit shortens the tree search; otherwise Record's
        // hits are refused to the tree, which then searches the full distance.
        _wantsNearestOnly = hits.Length == 1;
        _hits.Clear();

        // A look at a hero mostly ends on that hero, and then the tree need not be searched beyond.
        CastAtMoving(sweep, origin, direction);
        _still.SweepCast(
            sweep.Shape,
            sweep.Rotation,
            origin,
            direction,
            _wantsNearestOnly && _hits.Count > 0 ? _hits[0].Distance : sweep.Distance,
            _passesFilter,
            _record,
            out _,
            out _,
            out _,
            out _,
            out _
        );

        var count = Math.Min(_hits.Count, hits.Length);
        for (var i = 0; i < count; i++)
            hits[i] = _hits[i];
        return count;
    }

    private static bool IsWithin(ColliderBody body, Vector3 point, float radius)
    {
        // Centre may lie off the transform's position, so its length widens the reach: 1 + 0.5 + 1
        // gives 2.5, compared as 6.25.
        var reach = radius + body.Reach + body.Collider.Centre.Length();
        return Vector3.DistanceSquared(body.Collider.Transform.Position, point) <= reach * reach;
    }

    private void CastAtMoving(in Sweep sweep, Vector3 origin, Vector3 direction)
    {
        var radius = sweep.Shape.Extents.Length();
        foreach (var body in _moving)
        {
            if (!body.Passes(sweep.LayerMask, sweep.Triggers))
                continue;
            // Clamping finds the nearest point of the path: on a sweep of 10, a body 14 along is
            // measured from 10, one at -3 from the origin.
            var along = Vector3.Dot(body.Collider.Transform.Position - origin, direction);
            if (!IsWithin(body, origin + direction * Math.Clamp(along, 0, sweep.Distance), radius))
                continue;

            body.FollowTransform();
            if (
                body.Sweep(sweep.Shape, sweep.Rotation, origin, direction, out _, out var at, out var into, out var far)
            )
                Record(body, at, into, far);
        }
    }

    private bool Record(ColliderBody body, Vector3 point, Vector3 into, float distance)
    {
        // A body met at distance zero, where the sweep starts, is no hit.
        if (distance <= 0 || distance > _sweep.Distance)
            return false;

        var place = _hits.Count;
        // Equal distances keep their order of arrival: a new 5 among 2, 5, 9 goes in at index 2.
        while (place > 0 && _hits[place - 1].Distance > distance)
            place--;
        _hits.Insert(place, new CastHit(body.Collider, point, -into, distance));
        return true;
    }

    private readonly struct BodySink(List<ColliderBody> bodies) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => bodies.Add((ColliderBody)item);
    }
}
