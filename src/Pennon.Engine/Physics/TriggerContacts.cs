using R3;

namespace Pennon.Engine.Physics;

/// <summary>What overlaps one collider. Only a collider that someone listens to pays for keeping track.</summary>
internal sealed class TriggerContacts(PhysicsWorld world, ColliderBody body)
{
    private List<ColliderBody> _before = [];
    private List<ColliderBody> _now = [];

    public Subject<Collider> Entered { get; } = new();

    public Subject<Collider> Exited { get; } = new();

    public void Report()
    {
        (_before, _now) = (_now, _before);
        FindOverlaps();

        // Exits first: who steps from one volume into the next must end up in the next.
        foreach (var other in _before)
        {
            if (!_now.Contains(other))
                Exited.OnNext(other.Collider);
        }

        foreach (var other in _now)
        {
            if (!_before.Contains(other))
                Entered.OnNext(other.Collider);
        }
    }

    private void FindOverlaps()
    {
        _now.Clear();
        if (!body.Collider.IsRunning)
            return;
        if (body.Collider.Moves)
            body.FollowTransform();

        world.FindNear(body.Centre, body.Reach, _now);
        for (var i = _now.Count - 1; i >= 0; i--)
        {
            if (!Touches(_now[i]))
                _now.RemoveAt(i);
        }
    }

    private bool Touches(ColliderBody other) =>
        other.Collider.Object != body.Collider.Object
        && (body.Collider.IsTrigger || other.Collider.IsTrigger)
        && other.DistanceTo(body.Centre, out _) <= body.Reach
        && body.Overlaps(other);
}
