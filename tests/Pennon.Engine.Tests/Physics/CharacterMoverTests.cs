/*
 * Checks how a character mover behaves against floors, walls, cylinders and other movers. The
 * constructor lays a floor whose top is at height zero and puts one mover on the Player layer.
 * Each test then adds its own obstacles, calls Move, and reads the resulting position straight
 * back through Feet, without stepping a frame.
 */
using Pennon.Engine.Physics;

namespace Pennon.Engine.Tests.Physics;

public sealed class CharacterMoverTests : SpaceTest
{
    private const float Radius = 0.25f;

    private readonly CharacterMover _mover;

    public CharacterMoverTests()
    {
        PutFloor();
        _mover = Put(new CharacterMover(Radius, 0.9f), layer: "Player");
    }

    private Vector3 Feet
    {
        get => _mover.Transform.Position;
        set => _mover.Transform.Position = value;
    }

    [Fact]
    public void It_falls_to_the_floor_and_stays_put_however_hard_it_is_pressed_down()
    {
        Feet = new Vector3(1, 2.5f, 1);
        // One unit down from 2.5 ends at 1.5, still in the air, so no flag is set. The loop below
        // lands the mover and then keeps pressing.
        Assert.Equal(CollisionFlags.None, _mover.Move(Vector3.Down));

        for (var i = 0; i < 1000; i++)
            _mover.Move(Vector3.Down);

        Assert.True(_mover.IsGrounded);
        AssertNear(new Vector3(1, 0, 1), Feet, 1e-5f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0.25f)]
    public void It_slides_along_a_thin_wall_without_losing_speed_or_climbing(float height)
    {
        PutWall(0, 1, 40, 0.02f, height: height);

        var flags = _mover.Move(new Vector3(5, -1, 5));

        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, flags);
        // The wall's near face is at 1 - 0.01 = 0.99, so the centre stops a radius before it, at
        // 0.74, while X still covers the full 5.
        AssertNear(new Vector3(5, 0, 0.99f - Radius), Feet);
    }

    [Fact]
    public void It_stays_face_to_face_with_a_character_that_it_walks_squarely_into()
    {
        Put(new CharacterMover(Radius, 0.9f), new Vector3(0.01f, 0, 1));

        _mover.Move(Vector3.Forward * 3);

        // Two radii of 0.25 touch when the centres are 0.5 apart, hence Z near 0.5. The sideways
        // offset of 0.01 must not turn the mover aside, whereas 0.05 in the next test does.
        Assert.True(Feet is { X: 0, Z: > 0.49f and < 0.51f }, $"Ended at {Feet}");
    }

    [Fact]
    public void It_walks_round_a_character_and_is_never_shoved_through_a_wall_by_one()
    {
        var other = Put(new CharacterMover(Radius, 0.9f), new Vector3(0.05f, 0, 1));
        _mover.Move(Vector3.Forward * 3);
        Assert.True(Feet is { X: < -0.4f, Z: > 2 }, $"Ended at {Feet}");

        PutWall(0, 5, 4, 0.02f);
        Feet = new Vector3(0, 0, 4.7f);
        for (var z = 4f; z < 4.74f; z += 0.01f)
        {
            // The other character is moved straight into the mover from behind, in steps of 0.01,
            // until the two overlap deeply.
            other.Transform.Position = Feet with { Z = z };
            _mover.Move(new Vector3(0, -1, 0.4f));
            Assert.True(Feet.Z < 5 - Radius);
        }
    }

    [Fact]
    public void Disabled_it_does_not_move()
    {
        _mover.Enabled = false;

        Assert.Equal(CollisionFlags.None, _mover.Move(Vector3.One));
        Assert.Equal(Vector3.Zero, Feet);
    }

    [Fact]
    public void Among_wedges_and_posts_it_never_enters_a_solid_and_can_always_go_back()
    {
        var random = new Random(1);
        foreach (var yaw in new[] { 0, 90, 180, 270 })
        {
            var middle = Quaternion.Euler(0, yaw, 0) * Vector3.Forward * 6;
            PutWall(middle.X, middle.Z, 13, 0.05f, yaw);
        }
        for (var i = 0; i < 16; i++)
        {
            // Walls reach at most 2 from their middle, which is at least 2.5 out, so the start at
            // the origin stays free.
            var place = Quaternion.Euler(0, Between(random, 0, 360), 0) * Vector3.Forward * Between(random, 2.5f, 6);
            PutWall(place.X, place.Z, Between(random, 0.5f, 4), 0.05f, Between(random, 0, 180));
            Put(new CylinderCollider(Between(random, 0.05f, 0.6f), 2), new Vector3(place.Z, 1, place.X));
        }

        var heading = Vector3.Zero;
        var stuckFor = 0;
        for (var i = 0; i < 50_000; i++)
        {
            if (i % 20 == 0)
                heading = Quaternion.Euler(0, Between(random, 0, 360), 0) * Vector3.Forward;
            var before = Feet;

            _mover.Move(heading * Between(random, 0.02f, 0.6f) + Vector3.Down);

            Assert.Equal(0, Feet.Y, 0.001f);
            Assert.True(MathF.Abs(Feet.X) < 6 && MathF.Abs(Feet.Z) < 6, $"Left the pen at {Feet}");
            // The path of each move is cast as a ray against the Default layer only, which leaves
            // out the mover itself.
            var line = new Ray(before + Vector3.Up * 0.45f, (Feet - before).Normalized);
            Assert.False(
                Cast.Ray(line, out _, Vector3.Distance(before, Feet), LayerTable.GetMask("Default")),
                $"Crossed a solid from {before}"
            );
            // Counts moves in a row that cover less than 0.01. The heading changes every 20 moves,
            // so 400 of them mean that about twenty directions failed.
            stuckFor = Vector3.Distance(before, Feet) < 0.01f ? stuckFor + 1 : 0;
            Assert.True(stuckFor < 400, $"Stuck at {Feet}");
        }
    }
}
