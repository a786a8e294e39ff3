using Game.Models.Camera;
using Game.Models.Map;
using Pennon.Engine.Cameras;

namespace Pennon.Tests.Views;

public sealed class CameraTests : IDisposable
{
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
        for (var i = 0; i < 100; i++)
            thumbs.Swipe(new Vector2(0, pixelsUp / 100));

        var crown = Camera.WorldToViewportPoint(_match.Player.Position + Vector3.Up * 0.95f);

        Assert.InRange(crown.Y, 0.1f, 0.48f);
        Assert.InRange(crown.X, 0.3f, 0.5f);
        Assert.True(Camera.Transform.Position.Y > 0.15f);
    }

    [Fact]
    public void A_slain_hero_falls_under_the_dead_camera_and_three_seconds_later_stands_at_a_spawn_point()
    {
        var player = _match.Player;
        var legs = player.Entity.heroModel.Value.Animator.Layers[0];
        player.PlaceAt(_match.BlueBase with { Z = _match.BlueBase.Z / 2 });

        player.Kill();
        _match.Step();
        Assert.Equal("Fall", legs.State.Name);
        Assert.IsType<OrbitCamera>(Live);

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
        Assert.True(Vector3.Angle(view.Flat, _match.Player.Entity.transform.Value.Forward) < 0.01f);

        thumbs.Swipe(Vector2.UnitX);

        Assert.InRange(Vector3.Angle(view, Camera.Transform.Forward), 0.001f, 1);
    }
}
