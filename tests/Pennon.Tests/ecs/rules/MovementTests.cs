/*
 * Drives the player's hero through input components or by setting its state, steps the match, and
 * compares positions and angles with computed values. Input goes to the shared input context and
 * takes effect in the steps that follow. Lane gives the walking and falling tests free ground,
 * while Drag and AssertAngles serve the turning tests.
 */
using Db.Camera;
using Game.Models.GameSettings;
using Pennon.Engine.Physics;
using Pennon.Lab.Hosting;

namespace Pennon.Tests.Rules;

public sealed class MovementTests : IDisposable
{
    private readonly Match _match = Match.Start();
    private readonly InputContext _input = Contexts.sharedInstance.input;

    private Vector3 CameraAngles => _match.Game.cameraEntity!.transform.Value.Rotation.EulerAngles;

    private float HeroYaw => _match.Player.Entity.transform.Value.Rotation.EulerAngles.Y;

    public void Dispose() => _match.Dispose();

    /// <summary>The hero faces along x, so its right is minus z. The paces are shares of its speed.</summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(0f, 0.5f, 0.5f, 0f)]
    [InlineData(1f, 0f, 0f, -1f)]
    [InlineData(0f, -1f, -0.4f, 0f)]
    [InlineData(0f, -0.5f, -0.35f, 0f)]
    public void The_stick_steers_relative_to_the_hero_who_is_slower_backwards(
        float right,
        float forward,
        float paceX,
        float paceZ
    )
    {
        const int Frames = 4;
        var middle = Lane.In(_match).At(3f);
        var start = _match.Player.PlaceAt(middle, facing: middle + Vector3.Right);

        // A block keeps the stick's last value.
        _input.ReplaceMoveVelocity(new Vector3(right, 0f, forward));
        _input.isBlockMove = true;
        _match.Step(Frames);

        // Distance over time and speed, so 1 is full speed. Half the stick backwards gives 0.35,
        // not half of the 0.4 for all of it.
        var pace = (_match.Player.Position - start) / (Frames * GameHost.Frame * _match.Player.Entity.speed.Value);
        Assert.InRange(Vector3.Distance(new Vector3(paceX, 0f, paceZ), pace), 0f, 0.01f);
    }

    [Fact]
    public void A_hero_in_the_air_falls_along_the_gravity_curve_and_lands()
    {
        const float Height = 5f;
        var player = _match.Player;
        // With no contact and both gravity values at zero, the hero counts as airborne and starts
        // its fall from rest.
        player.Entity.collisionFlags.Value = CollisionFlags.None;
        player.Entity.gravityTime.Value = player.Entity.gravityForce.Value = 0f;
        player.Entity.ReplacePosition(Lane.In(_match).At(3f) + Vector3.Up * Height);

        _match.Wait(0.5f);
        // Gravity times time squared over the hero's divider: 0.25 is the square of the 0.5
        // seconds waited.
        var drop = -PhysicsWorld.Gravity.Y * 0.25f / player.Entity.heroParameters.Value.GravityDivider;
        Assert.Equal(Height - drop, player.Position.Y, 0.01f);

        _match.Wait(2f);
        Assert.Equal(0f, player.Position.Y, 0.05f);
    }

    [Fact]
    public void A_jump_lifts_a_hero_who_has_left_the_ground_and_ends_when_it_lands()
    {
        var player = _match.Player;
        var height = player.PlaceAt(Lane.In(_match).At(3f) + Vector3.Up * 3f).Y;
        // Makes sure that the hero is still in the air before the jump starts.
        Assert.True(height > 1f);

        player.Entity.AddJumpTime(0f);
        _match.Step(2);
        Assert.True(player.Position.Y > height);

        // The jump time is removed on landing, so its absence marks the end of the jump.
        _match.WaitUntil(() => !player.Entity.hasJumpTime);
        Assert.Equal(0f, player.Position.Y, 0.02f);
    }

    [Fact]
    public void A_drag_turns_hero_and_camera_alike_and_pitches_the_camera_alone_within_its_range()
    {
        var limits = Match.Resolve<ICameraBase>().Settings;
        var (yaw, pitch) = (HeroYaw, CameraAngles.X);

        Drag(right: 30f, down: 5f);
        AssertAngles([yaw + 30f, yaw + 30f, pitch + 5f], [HeroYaw, CameraAngles.Y, CameraAngles.X]);

        // This asks for more pitch than the range allows: the camera stops at its maximum while
        // the hero's own pitch stays 0.
        Drag(right: 0f, down: 70f);
        AssertAngles([limits.MaxAngle, 0f], [CameraAngles.X, _match.Player.Entity.rotation.Value.EulerAngles.X]);

        Drag(right: 0f, down: -80f);
        AssertAngles([limits.MinAngle, yaw + 30f], [CameraAngles.X, CameraAngles.Y]);
    }

    [Fact]
    public void A_drag_does_nothing_while_looking_is_blocked_or_the_hero_is_dead()
    {
        var yaw = HeroYaw;
        _input.isBlockRotate = true;
        Drag(right: 30f, down: 0f);
        // Lifting the block first leaves death as the reason for the second drag to be ignored.
        _input.isBlockRotate = false;

        _match.Player.Kill();
        Drag(right: 30f, down: 0f);

        AssertAngles([yaw], [HeroYaw]);
        Assert.Equal(0, _match.Action.Count);
    }

    /// <summary>
    /// Compares around the circle, so 359.99 and 0.01 differ by 0.02 and not by almost 360.
    /// </summary>
    private static void AssertAngles(float[] expected, float[] actual) =>
        Assert.Equal(expected, actual, (first, second) => MathF.Abs(Scalar.DeltaAngle(first, second)) < 0.05f);

    /// <summary>Drags as far as should turn the view by these degrees.</summary>
    private void Drag(float right, float down)
    {
        // The view turns by velocity times sensitivity times frame time, so dividing by the last
        // two gives the velocity for the wanted degrees. With a sensitivity of 2 and a frame of
        // 0.02 seconds, 30 degrees would need 750.
        var degreesPerPixel = Match.Resolve<IGameSettingsService>().GameSettings.Sensitivity * GameHost.Frame;
        _input.ReplaceRotateVelocity(new Vector3(right, 0f, down) / degreesPerPixel);
        _match.Step(3);
    }
}
