using Pennon.Engine.Cameras;
using Pennon.Engine.Physics;

namespace Pennon.Engine.Tests.Cameras;

/// <summary>The follow rig as a hero of 0.9 sees it, framed from behind and over the shoulder.</summary>
public sealed class FollowCameraTests : SpaceTest
{
    private const float Speed = 3.5f;
    private const float Walk = 7;
    private static readonly float[] SightHeights = [0.05f, 0.45f, 0.85f];

    private readonly Transform _hero;
    private readonly SceneCamera _lens;
    private readonly CameraBrain _brain;

    public FollowCameraTests()
    {
        PutFloor();
        _hero = Spawn("Hero").Transform;
        _lens = Put(new SceneCamera { FieldOfView = 60 });
        _brain = _lens.Object.Add(new CameraBrain());
    }

    /// <summary>A post of some width stands behind the hero, who walks past it from one side to the other.</summary>
    [Theory]
    [InlineData(0.3f, 0f, -1.8f, 1f, 0f, 10f)]
    [InlineData(1f, 0f, -2.2f, 1f, 0f, 10f)]
    [InlineData(1f, 0.3f, -1.6f, -1f, 0f, 0f)]
    [InlineData(0.3f, 0.2f, -2.8f, 1f, 0f, 25f)]
    [InlineData(0.3f, 0.45f, 0.5f, 0f, 1f, 10f)]
    [InlineData(1f, 0.9f, 0.5f, 0f, 1f, 0f)]
    [InlineData(1f, -0.9f, 1f, 0f, 1f, -12f)]
    [InlineData(1.4f, 1f, -0.7f, 0f, 1f, 10f)]
    [InlineData(1.4f, 1f, -3.2f, 0f, 1f, 10f)]
    public void A_hero_who_walks_past_a_post_is_never_hidden_by_it_and_the_view_neither_turns_nor_flickers(
        float width,
        float postX,
        float postZ,
        float walkX,
        float walkZ,
        float pitch
    )
    {
        PutWall(postX, postZ, width, width);
        var walk = new Vector3(walkX, 0, walkZ);
        _hero.Position = -3 * walk;
        Rig(pitch);
        var rotation = default(Quaternion?);
        var turns = 0;
        var lastChange = 0f;
        var lastReach = 0f;

        for (var frame = 0; frame < Walk / (Speed * Frame); frame++)
        {
            Step();
            _hero.Position += walk * (Speed * Frame);
            _brain.ManualUpdate();

            foreach (var height in SightHeights)
                AssertInSight(_hero.Position + Vector3.Up * height);
            rotation ??= _brain.Transform.Rotation;
            Assert.Equal(rotation, _brain.Transform.Rotation);

            // A camera that pops in and out as the post goes by turns about again and again.
            var reach = Vector3.Distance(_brain.Transform.Position, _hero.Position);
            var change = reach - lastReach;
            if (frame > 0 && MathF.Abs(change) > 0.01f)
            {
                if (lastChange * change < 0)
                    turns++;
                lastChange = change;
            }
            lastReach = reach;
        }

        Assert.True(Quaternion.Angle(Quaternion.Euler(pitch, 0, 0), rotation!.Value) < 0.001f);
        Assert.InRange(turns, 0, 1);
    }

    /// <summary>
    /// The hero stands with its back to a wall and turns to its left, so that the camera lets out from the wall as a
    /// post swings behind the hero's right shoulder.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0.4f, 1.1f, 0f)]
    [InlineData(0.8f, 1f, 0.7f, 1f, 0f)]
    [InlineData(1f, 1.5f, 1.1f, 1.1f, -12f)]
    public void A_hero_who_turns_from_a_wall_is_never_hidden_by_a_post_that_swings_into_view(
        float width,
        float postX,
        float postZ,
        float wallBehind,
        float pitch
    )
    {
        const float Turn = -180;
        PutWall(postX, postZ, width, width);
        PutWall(0, -wallBehind - 0.5f, 8, 1);
        Rig(pitch);

        for (var frame = 0; frame < 1 / Frame; frame++)
        {
            Step();
            var yaw = Turn * Frame * frame;
            _hero.Rotation = Quaternion.Euler(0, yaw, 0);
            _brain.ManualUpdate();

            foreach (var height in SightHeights)
                AssertInSight(_hero.Position + Vector3.Up * height);
            Assert.True(Quaternion.Angle(Quaternion.Euler(pitch, yaw, 0), _brain.Transform.Rotation) < 0.001f);
        }
    }

    /// <summary>A wall stands so far behind the hero that the camera cannot ride as far back as it would.</summary>
    [Theory]
    [InlineData(1.2f, 0f)]
    [InlineData(1.5f, 10f)]
    [InlineData(2f, 0f)]
    [InlineData(2f, 40f)]
    [InlineData(1.5f, 40f)]
    [InlineData(2.5f, -12f)]
    [InlineData(3f, 10f)]
    public void A_camera_that_a_wall_draws_in_still_shows_the_hero_from_feet_to_head_at_the_pitch_it_was_given(
        float wallBehind,
        float pitch
    )
    {
        const float Yaw = 30;
        _hero.Rotation = Quaternion.Euler(0, Yaw, 0);
        var wall = _hero.Rotation * new Vector3(0, 0, -wallBehind - 0.5f);
        PutWall(wall.X, wall.Z, 8, 1, Yaw);
        Rig(pitch);

        Step();
        _brain.ManualUpdate();

        var feet = _lens.WorldToViewportPoint(_hero.Position);
        var crown = _lens.WorldToViewportPoint(_hero.Position + Vector3.Up * 0.9f);
        Assert.InRange(feet.Y, 0.02f, crown.Y);
        Assert.InRange(crown.Y, feet.Y, 1);
        Assert.InRange(feet.X, 0.02f, 0.98f);
        Assert.True(feet.Z > SceneCamera.NearClip);
        Assert.True(Vector3.Dot(_brain.Transform.Position - _hero.Position, _hero.Forward) > -wallBehind);
        Assert.True(Quaternion.Angle(Quaternion.Euler(pitch, Yaw, 0), _brain.Transform.Rotation) < 0.001f);
    }

    /// <summary>The game's rig: the camera swings round the head, and its boom is fixed a little above it.</summary>
    private void Rig(float pitch) =>
        Put(
            new FollowCamera(LayerTable.Everything, pitch)
            {
                Offset = new Vector3(0.45f, 0.65f, -3.3f),
                Headroom = 0.6f,
                Follow = _hero,
                LookAt = _hero.Object.AddChild("Head", Vector3.Up * 0.75f).Transform,
            }
        );

    private void AssertInSight(Vector3 point)
    {
        var eye = _brain.Transform.Position;
        var toPoint = point - eye;
        var isHidden =
            Cast.Ray(new Ray(eye, toPoint.Normalized), out var hit, toPoint.Length())
            || Cast.Ray(new Ray(point, -toPoint.Normalized), out hit, toPoint.Length());
        Assert.False(isHidden, $"From {eye}, {hit.Collider?.Object} hides the hero's point {point}");
    }
}
