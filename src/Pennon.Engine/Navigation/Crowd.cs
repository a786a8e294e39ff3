namespace Pennon.Engine.Navigation;

internal readonly record struct Walker(Vector2 Place, Vector2 Velocity, float Radius);

/// <summary>Those who make way for one another, as they stood when the frame began.</summary>
internal sealed class Crowd
{
    /// <summary>The room that walkers like to leave as they pass.</summary>
    private const float ElbowRoom = 0.12f;

    /// <summary>A meeting further off than this, in seconds, is not yet a concern.</summary>
    private const float Foresight = 0.8f;

    /// <summary>No sidestep is planned to take less than this, in seconds.</summary>
    private const float QuickestSidestep = 0.12f;

    /// <summary>Each second, walkers who overlap move apart by this many times their overlap.</summary>
    private const float PartingRate = 5;

    /// <summary>Slower than this, a walker is taken to stand and cannot be counted on to give way.</summary>
    private const float StandingSpeed = 0.5f;

    private readonly List<Walker> _walkers = [];

    public void Clear() => _walkers.Clear();

    /// <summary>Returns the walker's place in the crowd.</summary>
    public int Add(Walker walker)
    {
        _walkers.Add(walker);
        return _walkers.Count - 1;
    }

    /// <summary>Bends a wanted velocity round whoever would be met before the goal.</summary>
    public Vector2 Steer(int self, Vector2 wanted, Vector2 goal, Spot spot, TriangleMesh mesh)
    {
        var me = _walkers[self];
        var speed = wanted.Length();
        var toGoal = Vector2.Distance(me.Place, goal);
        var sidestep = Vector2.Zero;
        for (var i = 0; i < _walkers.Count; i++)
        {
            if (i == self)
                continue;

            var other = _walkers[i];
            var room = me.Radius + other.Radius + ElbowRoom;
            var offset = other.Place - me.Place;
            var goalToOther = Vector2.Distance(other.Place, goal);
            if (goalToOther < MathF.Min(toGoal, room - ElbowRoom))
            {
                // The goal is taken: stop beside whoever has it, rather than circle or shove.
                if (offset.Length() < room)
                    return Vector2.Zero;
                continue;
            }

            var closing = wanted - other.Velocity;
            var seconds = Vector2.Dot(offset, closing) / closing.LengthSquared();
            if (seconds is not (> 0 and < Foresight) || seconds * speed > toGoal + room)
                continue;

            var side = Plan.LeftOf(closing.Normalized);
            var miss = -Vector2.Dot(offset, side);
            if (MathF.Abs(miss) >= room)
                continue;

            // Dead ahead, both keep right. Someone standing by a wall is passed on the open side.
            var pass = miss > 0 ? room : -room;
            if (
                other.Velocity.Length() < StandingSpeed
                && Squeeze(mesh, spot, other.Place, side * pass) is var squeeze and > ElbowRoom
                && Squeeze(mesh, spot, other.Place, side * -pass) < squeeze - ElbowRoom
            )
                pass = -pass;

            sidestep += side * ((pass - miss) / MathF.Max(seconds, QuickestSidestep));
        }

        return KeepPace(self, Plan.Limit(wanted + Plan.Limit(sidestep, 2 * speed), speed));
    }

    /// <summary>
    /// Takes out of a velocity what would press into anyone near who walks the same way, so that a walker keeps pace
    /// behind or beside them. Who meets someone head on, or comes upon someone standing, still squeezes past.
    /// </summary>
    private Vector2 KeepPace(int self, Vector2 velocity)
    {
        var me = _walkers[self];
        for (var i = 0; i < _walkers.Count; i++)
        {
            var other = _walkers[i];
            var offset = other.Place - me.Place;
            if (i == self || offset.Length() >= me.Radius + other.Radius + ElbowRoom)
                continue;
            if (Vector2.Dot(other.Velocity, velocity.Normalized) < StandingSpeed)
                continue;

            var towards = offset.Normalized;
            var closing = Vector2.Dot(velocity - other.Velocity, towards);
            if (closing > 0)
                velocity -= towards * closing;
        }

        return velocity;
    }

    /// <summary>
    /// The velocity that takes a walker out of those it overlaps. It is weaker than walking, so that two who meet
    /// in a passage too narrow for both squeeze past instead of blocking it for good.
    /// </summary>
    public Vector2 Part(int self)
    {
        var me = _walkers[self];
        var push = Vector2.Zero;
        for (var i = 0; i < _walkers.Count; i++)
        {
            var away = me.Place - _walkers[i].Place;
            var overlap = me.Radius + _walkers[i].Radius - away.Length();
            if (i == self || overlap <= 0)
                continue;

            // Two on the very same point, as after a revival, part by their order.
            var direction = away.Normalized;
            if (direction == Vector2.Zero)
                direction = Vector2.One.Normalized * Math.Sign(self - i);
            push += direction * overlap;
        }

        return push * PartingRate;
    }

    /// <summary>How much of the room beside someone is lost to walls.</summary>
    private static float Squeeze(TriangleMesh mesh, Spot spot, Vector2 other, Vector2 beside)
    {
        var reached = mesh.Slide(mesh.Slide(spot, other - spot.Point), beside).Point;
        return beside.Length() - Vector2.Dot(reached - other, beside.Normalized);
    }
}
