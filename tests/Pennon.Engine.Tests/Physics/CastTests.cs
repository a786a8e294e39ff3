/*
 * Casts rays, spheres and boxes at colliders in a scene and checks what they hit, how far away and
 * in which order, along with the events of moving triggers. Most casts start from the same ray,
 * 0.6 above the floor and looking along +Z, so the z of an obstacle nearly gives the distance.
 * Casts are made right after colliders are placed or moved, without a step in between, whereas
 * trigger events need one.
 */
using Pennon.Engine.Physics;
using R3;

namespace Pennon.Engine.Tests.Physics;

public sealed class CastTests : SpaceTest
{
    private static readonly Ray Ahead = new(new Vector3(0, 0.6f, 0), Vector3.Forward);

    [Fact]
    public void Each_shape_of_cast_stops_where_it_first_touches()
    {
        var wall = PutWall(0, 5, 4, 2);

        Assert.True(Cast.Ray(Ahead, out var ray, 10));
        Assert.True(Cast.Sphere(Ahead, 0.3f, out var sphere, 10));
        Assert.True(Cast.Box(Ahead, new Vector3(0.5f), Quaternion.Identity, out var box, 10));

        // The wall's face is at z = 4. The sphere stops its radius short at 3.7, and the box at
        // 3.5, as its size is given in half extents.
        AssertNear(new Vector3(4, 3.7f, 3.5f), new Vector3(ray.Distance, sphere.Distance, box.Distance));
        AssertNear(new Vector3(0, 0.6f, 4), ray.Point);
        AssertNear(new Vector3(0, 0.6f, 4), sphere.Point, 0.02f);
        AssertNear(-Vector3.Forward, ray.Normal);
        Assert.Same(wall.Transform, ray.Transform);
        Assert.False(Cast.Ray(Ahead, out _, 3.9f));
    }

    [Fact]
    public void A_buffer_takes_the_nearest_hits_in_order_but_not_what_the_cast_starts_inside()
    {
        // The colliders are added out of order, so the result must be sorted by distance and not
        // by creation. This farthest one has to drop out of a buffer of three.
        PutWall(0, 9, 1, 1);
        var post = Put(new CylinderCollider(0.5f, 2), new Vector3(0, 1, 6));
        var walker = Put(new CharacterMover(0.25f, 0.9f), new Vector3(0, 0, 4));
        var wall = PutWall(0, 2, 1, 1);
        // This character and the next wall enclose the start of the cast and must not take up
        // places in the buffer.
        Put(new CharacterMover(0.25f, 0.9f));
        PutWall(0, 0, 1, 1);

        var hits = new CastHit[3];
        Assert.Equal(3, Cast.Sphere(Ahead, 0.05f, hits, 15));

        Assert.Equal<Collider>([wall, walker, post], hits.Select(hit => hit.Collider));
    }

    [Fact]
    public void A_cast_passes_other_layers_triggers_and_what_is_disabled_or_has_moved_away()
    {
        var trigger = Put(new BoxCollider(Vector3.One) { IsTrigger = true }, new Vector3(0, 0.5f, 2));
        // Nearer than the walker, so it would be hit first if disabling did not count.
        PutWall(0, 3, 1, 1).Enabled = false;
        var walker = Put(new CharacterMover(0.25f, 0.9f), new Vector3(0, 0, 4), layer: "Ai");
        var wall = PutWall(0, 8, 1, 1);

        Assert.Same(trigger, First(LayerTable.Everything, Triggers.Include));
        Assert.Same(walker, First(LayerTable.Everything));
        Assert.Same(wall, First(LayerTable.GetMask("Default")));
        // One unit aside clears the walker's radius of 0.25. No step follows, so the cast has to
        // see the new position at once.
        walker.Transform.Position += Vector3.Right;
        Assert.Same(wall, First(LayerTable.Everything));

        static Collider? First(int mask, Triggers triggers = Triggers.Ignore) =>
            Cast.Ray(Ahead, out var hit, 10, mask, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void A_thin_cast_from_any_side_and_distance_finds_a_character_on_the_floor()
    {
        PutFloor();
        var walker = Put(new CharacterMover(0.25f, 0.9f), new Vector3(7, 0, -11));
        var random = new Random(1);
        for (var i = 0; i < 5000; i++)
        {
            var direction = Quaternion.Euler(0, Between(random, 0, 360), 0) * Vector3.Forward;
            // At least 0.4, so the sphere always starts outside the walker, whose surface it
            // touches at 0.25 + 0.05 = 0.3 from the axis.
            var distance = Between(random, 0.4f, 15);
            var eye = walker.Transform.Position + Vector3.Up * 0.6f - direction * distance;

            Assert.True(Cast.Sphere(new Ray(eye, direction), 0.05f, out var hit, 15));
            Assert.Same(walker, hit.Collider);
            // A hit on the floor or a miss at a grazing angle would break the fixed offset of 0.3.
            Assert.Equal(distance - 0.3f, hit.Distance, 0.01f);
        }
    }

    [Fact]
    public void A_trigger_hears_of_the_volume_that_it_left_before_the_one_that_it_entered()
    {
        var first = Put(new BoxCollider(Vector3.One) { IsTrigger = true }, new Vector3(0, 0, 1));
        var second = Put(new BoxCollider(Vector3.One) { IsTrigger = true }, new Vector3(0, 0, 2));
        var feeler = Put(new SphereCollider(0.01f) { IsTrigger = true, Moves = true });
        List<(string, Collider)> heard = [];
        feeler.Entered.Subscribe(other => heard.Add(("in", other)));
        feeler.Exited.Subscribe(other => heard.Add(("out", other)));

        // The volumes meet at z = 1.5. The step from 1.4 to 1.6 leaves one and enters the other in
        // a single frame, which is where the order of the two events could go wrong.
        foreach (var z in new[] { 0, 0.6f, 1.4f, 1.6f, 3 })
        {
            feeler.Transform.Position = Vector3.Forward * z;
            Step();
        }

        Assert.Equal([("in", first), ("out", first), ("in", second), ("out", second)], heard);
    }
}
