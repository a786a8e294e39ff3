using Pennon.Engine.BehaviourTrees;

namespace Game.Tutorial.Tasks;

/// <summary>Takes the view out of the player's hands for a second at most, and turns it towards an entity.</summary>
public sealed class OneTimeFocusOnEntityTask(
    GameEntity target,
    GameContext game,
    ActionContext action,
    InputContext input
) : ActionTask
{
    private const float BlendRate = 10f;
    private const float FacingAngle = 0.001f;

    /// <summary>The blend never quite arrives, so what is left below this angle is turned at once.</summary>
    private const float SnapAngle = 0.2f;

    /// <summary>A blend between opposite directions does not turn at all, so it aims no further round than this.</summary>
    private const float WidestBlend = 150f;

    /// <summary>A walking player can keep the target ahead of the turn for ever, and a dead one does not turn.</summary>
    private const float MostSeconds = 1f;

    private Vector3 _offset;
    private float _seconds;

    public void SetOffset(Vector3 offset) => _offset = offset;

    protected override void OnStart()
    {
        _seconds = 0f;
        input.isBlockRotate = true;
    }

    protected override NodeStatus OnUpdate()
    {
        var player = game.playerEntity!;
        var direction = (target.RequirePoint() + _offset - player.position.Value).Flat.Normalized;

        // The look direction follows the rotation only at the end of the frame, which would halve the pace of the turn.
        var look = (player.rotation.Value * Vector3.Forward).Flat.Normalized;
        var angle = Vector3.SignedAngle(look, direction, Vector3.Up);
        if (MathF.Abs(angle) < FacingAngle || _seconds >= MostSeconds || IsCarriedBy(player))
            return NodeStatus.Success;

        if (MathF.Abs(angle) < SnapAngle)
        {
            LookAlong(direction);
            return NodeStatus.Success;
        }

        var aim = Quaternion.AngleAxis(Math.Clamp(angle, -WidestBlend, WidestBlend), Vector3.Up) * look;
        LookAlong(Vector3.Lerp(look, aim, Scalar.Clamp01(Clock.DeltaTime * BlendRate)));
        _seconds += Clock.DeltaTime;
        return NodeStatus.Continue;
    }

    protected override void OnExit() => input.isBlockRotate = false;

    /// <summary>A flag on the player's back turns with them: following it would spin them on the spot.</summary>
    private bool IsCarriedBy(GameEntity player) => target.hasOwner && target.owner.Uid == player.uid.Value;

    private void LookAlong(Vector3 direction) =>
        action.CreateEntity().AddPlayerLook(Quaternion.LookRotation(direction));
}
