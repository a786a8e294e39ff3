/*
 * Checks how the camera follows, frames and keeps sight of the hero, through real touches and real
 * colliders. Thumbs turns swipes and stick pushes into frames of the match, and the tests then
 * read the camera's transform or project points of the hero into its viewport. Several tests build
 * a small stage high above the arena, so that only their own obstacles matter. Camera and Live are
 * looked up afresh at each use, because the live virtual camera changes when the hero dies and
 * revives.
 */
using Core.Utils;
using Game.Models.Camera;
using Game.Models.Map;
using Pennon.Engine.Cameras;
using Pennon.Engine.Physics;

namespace Pennon.Tests.Views;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector3 Sky = new(0, 100, 0);
    private readonly Match _match = Match.Start();

    private static SceneCamera Camera => Match.Resolve<IPlayerCameraHolder>().GetCamera()!;

    private static VirtualCamera? Live => Camera.Object.Get<CameraBrain>().Live;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void The_view_does_not_creep_while_the_hero_stands_or_walks()
    {
        var thumbs = new Thumbs(_match);
        thumbs.Swipe(new Vector2(37, -23));
        _match.Step(2);
        var rotation = Camera.Transform.Rotation;

        _match.Wait(30);
        thumbs.Push(Vector2.One);
        _match.Wait(30);

        // A pitch of 0 would make the comparisons below prove little, so this first makes sure
        // that the swipe did tilt the view.
        Assert.NotEqual(0, rotation.EulerAngles.X, 0.5f);
        Assert.Equal(rotation, Camera.Transform.Rotation);
        Assert.Equal(rotation, _match.Game.cameraEntity!.rotation.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    [InlineData(-5000)]
    public void At_any_pitch_the_hero_stays_below_the_crosshair(float pixelsUp)
    {
        var thumbs = new Thumbs(_match);
        // Spreads the drag over 100 swipes of one frame each, 50 pixels a frame for 5000, so that
        // the pitch is driven far up or down; 0 leaves it as it was.
        for (var i = 0; i < 100; i++)
            thumbs.Swipe(new Vector2(0, pixelsUp / 100));

        var crown = Camera.WorldToViewportPoint(_match.Player.Position + Vector3.Up * 0.95f);

        // The middle of the viewport is 0.5, so a crown at 0.48 or lower stays under the
        // crosshair.
        Assert.InRange(crown.Y, 0.1f, 0.48f);
        Assert.InRange(crown.X, 0.3f, 0.5f);
        Assert.True(Camera.Transform.Position.Y > 0.15f);
    }

    [Fact]
    public void A_slain_hero_falls_under_the_dead_camera_and_three_seconds_later_stands_at_a_spawn_point()
    {
        var player = _match.Player;
        var legs = player.Entity.heroModel.Value.Animator.Layers[0];
        // Halves Z so that the hero dies away from his base; standing at a spawn point later then
        // shows that he was moved.
        player.PlaceAt(_match.BlueBase with { Z = _match.BlueBase.Z / 2 });

        player.Kill();
        _match.Step();
        Assert.Equal("Fall", legs.State.Name);
        Assert.IsType<OrbitCamera>(Live);

        // One step has already passed since the kill, so the wait still to come is a little under
        // three seconds: from 2.88 to 2.98 passes.
        Assert.Equal(2.93f, _match.WaitUntil(() => !player.IsDead), 0.05f);
        Assert.Equal("Move", legs.State.Name);
        Assert.IsType<FollowCamera>(Live);
        Assert.Contains(
            Match.Resolve<IMapService>().GetShuffledTeamPoints(player.Team),
            point => Vector3.Distance(point.Position, player.Position) < 0.15f
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void The_first_look_after_a_revival_does_not_make_the_view_jump(int framesLater)
    {
        var thumbs = new Thumbs(_match);
        thumbs.Swipe(new Vector2(200, -30));
        var pitch = Camera.Transform.Rotation.EulerAngles.X;
        _match.Player.Kill();
        _match.WaitUntil(() => !_match.Player.IsDead);
        _match.Step(framesLater);
        var view = Camera.Transform.Forward;
        Assert.Equal(pitch, Camera.Transform.Rotation.EulerAngles.X, 0.01f);
        // The pitch survives the revival, while the heading is taken from the way the revived hero
        // faces.
        Assert.True(Vector3.Angle(view.Flat, _match.Player.Entity.transform.Value.Forward) < 0.01f);

        thumbs.Swipe(Vector2.UnitX);

        // One pixel must turn the view by some amount, but by no more than one degree; a stale
        // angle from before the death would show up as a larger turn.
        Assert.InRange(Vector3.Angle(view, Camera.Transform.Forward), 0.001f, 1);
    }

    [Theory]
    [InlineData(0.3f, 1.8f)]
    [InlineData(1f, 2.2f)]
    [InlineData(0.6f, 2.8f)]
    public void A_post_behind_a_hero_who_walks_past_it_never_hides_him_nor_turns_the_view(float width, float behind)
    {
        // The floor is 1 high and centred half a unit down, so its top lies exactly at Sky, where
        // the hero walks.
        Obstacle.Put(Sky + Vector3.Down * 0.5f, new Vector3(30, 1, 30));
        Obstacle.Put(Sky + new Vector3(0, 1.5f, -behind), new Vector3(width, 3, width));
        var start = Sky - 3 * Vector3.Right;
        _match.Player.PlaceAt(start, facing: start + Vector3.Forward);
        var rotation = Camera.Transform.Rotation;

        var thumbs = new Thumbs(_match);
        thumbs.Push(Vector2.UnitX);
        while (_match.Player.Position.X < 3)
        {
            _match.Step();
            foreach (var height in new[] { 0.05f, 0.45f, 0.85f })
                AssertInSight(_match.Player.Position + Vector3.Up * height);
            Assert.Equal(rotation, Camera.Transform.Rotation);
        }
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(1.5f, -5000)]
    [InlineData(2.5f, 5000)]
    public void A_camera_that_a_wall_draws_in_still_shows_the_heros_feet_and_keeps_its_pitch(
        float wallBehind,
        float pixelsUp
    )
    {
        var thumbs = new Thumbs(_match);
        for (var i = 0; i < 100; i++)
            thumbs.Swipe(new Vector2(0, pixelsUp / 100));
        Obstacle.Put(Sky + Vector3.Down * 0.5f, new Vector3(30, 1, 30));
        _match.Player.PlaceAt(Sky, facing: Sky + Vector3.Forward);
        var rotation = Camera.Transform.Rotation;

        // The wall is 1 thick, so the extra 0.5 puts its near face wallBehind from the hero: for
        // 1.5 the centre is at Z -2 and the face at -1.5, which the camera must not pass.
        Obstacle.Put(Sky + new Vector3(0, 1.5f, -wallBehind - 0.5f), new Vector3(10, 3, 1));
        _match.Step();

        var feet = Camera.WorldToViewportPoint(_match.Player.Position);
        Assert.InRange(feet.Y, 0.02f, 0.5f);
        Assert.InRange(feet.X, 0.02f, 0.98f);
        Assert.True(Camera.Transform.Position.Z > Sky.Z - wallBehind);
        Assert.Equal(rotation, Camera.Transform.Rotation);
    }

    private static void AssertInSight(Vector3 point)
    {
        var eye = Camera.Transform.Position;
        var toPoint = point - eye;
        // Leaves out the characters' layers, so that the hero's own body does not count as hiding
        // him.
        var scenery = LayerMasks.All & ~LayerMasks.AiAndPlayer;
        // Looks along the line from both ends, and a hit from either counts. The second cast runs
        // only if the first finds nothing, so hit holds the obstacle that the message names.
        var isHidden =
            Cast.Ray(new Ray(eye, toPoint.Normalized), out var hit, toPoint.Length(), scenery)
            || Cast.Ray(new Ray(point, -toPoint.Normalized), out hit, toPoint.Length(), scenery);
        Assert.False(isHidden, $"From {eye}, {hit.Collider?.Object} hides the hero's point {point}");
    }
}
