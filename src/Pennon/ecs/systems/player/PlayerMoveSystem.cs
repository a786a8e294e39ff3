/*
 * Adds a walk from the stick to either a jump or a fall, and stores the sum as the hero's
 * velocity. JumpTime chooses: while the hero has it, Jump runs, and touching something above or
 * below removes it; otherwise Fall runs. Both take their drop from FallCurve and keep their clocks
 * in the hero's components between frames.
 */
using Ecs.Interfaces;
using Game.Ui.Input.Move;
using InstallerGenerator.Attributes;
using InstallerGenerator.Enums;
using Pennon.Engine.Physics;

namespace Ecs.Game.Systems;

/// <summary>Works out the frame's displacement of the player's hero, from the stick and gravity. Its view then moves it.</summary>
[InstallClient(ExecutionPriority.Normal, 1620, "Move")]
public sealed class PlayerMoveSystem(
    GameContext game,
    InputContext input,
    ITimeProvider timeProvider,
    IMoveController moveController
) : IExecuteSystem
{
    private const float BackPedalFactor = 0.4f;
    private const float JumpAngle = 75f;
    private const float ROTATION_SPEED = 150f;
    private const float TurnDeadZone = 0.01f;
    private const float TurnBlendRate = 40f;

    /// <summary>The push into the ground in every frame, without which the body would not know that it stands.</summary>
    private const float GroundPush = 1f;

    /// <summary>
    /// At 75 degrees a thrust of 1 gives 0.97 up and 0.26 along the stick.
    /// </summary>
    private static readonly float CosJump = MathF.Cos(JumpAngle * Scalar.DegToRad);
    private static readonly float SinJump = MathF.Sin(JumpAngle * Scalar.DegToRad);

    public void Execute()
    {
        if (game.playerEntity is not { hasLink: true, isDead: false, isPlaying: true, isDestroyed: false } player)
            return;

        var stick = input.moveVelocity.Value;
        // Pulled straight back, the stick leaves 0.4 of the speed; at -0.5 it leaves 0.7.
        var speed = player.speed.Value * Scalar.Lerp(1f, BackPedalFactor, -stick.Z);
        var walk = PlayerVelocity(player, stick, speed * timeProvider.DeltaTime);
        player.ReplaceVelocity(walk + (player.hasJumpTime ? Jump(player, stick) : Fall(player)));

        if (player.hasJumpTime && Touches(player, CollisionFlags.Above | CollisionFlags.Below))
        {
            player.RemoveJumpTime();
            moveController.OnJumpComplete();
        }
    }

    /// <summary>Steers by the stick's sideways push, for a game in which the stick turns the hero. Here the look does.</summary>
    public void Rotate(GameEntity player, float sideways)
    {
        if (MathF.Abs(sideways) < TurnDeadZone)
            return;

        var current = player.rotation.Value;
        var goal = Quaternion.Euler(0f, MathF.CopySign(90f, sideways), 0f);
        var turned = Quaternion.RotateTowards(
            current,
            goal,
            MathF.Abs(sideways) * ROTATION_SPEED * timeProvider.DeltaTime
        );
        // With a full push and a frame of 0.02 s, the step is at most 3 degrees, of which 40 *
        // 0.02 = 0.8 is taken, so 2.4.
        player.ReplaceRotation(Quaternion.SlerpClamped(current, turned, TurnBlendRate * timeProvider.DeltaTime));
    }

    /// <summary>The stick steers relative to where the hero faces.</summary>
    private static Vector3 PlayerVelocity(GameEntity player, Vector3 stick, float scale)
    {
        // The angle from forward to the stick is applied to the look direction, so a stick to the
        // side gives a sidestep. The stick's length scales the result, and at rest it gives zero.
        var turn = Quaternion.AngleAxis(Vector3.SignedAngle(Vector3.Forward, stick, Vector3.Up), Vector3.Up);
        return turn * player.lookDirection.Value * (stick.Length() * scale);
    }

    private static float FallCurve(GameEntity player, float time) =>
        PhysicsWorld.Gravity.Y * time * time / player.heroParameters.Value.GravityDivider;

    private static bool Touches(GameEntity player, CollisionFlags sides) => (player.collisionFlags.Value & sides) != 0;

    /// <summary>
    /// Moves by the difference between two points of the curve. With gravity -10, divider 1 and
    /// frames of 0.1 s, a standing hero gets -0.1 - 1 = -1.1. In the first frame off the ground the
    /// clock reads 0.2, and the move is -0.4 + 0.1 = -0.3.
    /// </summary>
    private Vector3 Fall(GameEntity player)
    {
        var isStanding = Touches(player, CollisionFlags.Below);
        var time = timeProvider.DeltaTime + (isStanding ? 0f : player.gravityTime.Value);
        var previous = isStanding ? GroundPush : player.gravityForce.Value;

        player.gravityTime.Value = time;
        player.gravityForce.Value = FallCurve(player, time);
        return Vector3.Up * (player.gravityForce.Value - previous);
    }

    private Vector3 Jump(GameEntity player, Vector3 stick)
    {
        var parameters = player.heroParameters.Value;
        var time = player.jumpTime.Value += timeProvider.FixedDeltaTime * parameters.JumpSpeed;
        var thrust = time * parameters.JumpForce;
        // With gravity -10, divider 1 and JumpForce 10, time 0.5 gives -2.5 + 4.83 = 2.33 upwards,
        // and time 1 gives -10 + 9.66 = -0.34.
        return Vector3.Up * (FallCurve(player, time) + thrust * SinJump)
            + PlayerVelocity(player, stick * (thrust * CosJump), 1f);
    }
}
