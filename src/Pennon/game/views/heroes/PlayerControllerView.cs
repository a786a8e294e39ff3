using Pennon.Engine.Physics;

namespace Ecs.Views.Linkable.Impl.Character;

/// <summary>The player's body, which only its character controller moves.</summary>
public sealed class PlayerControllerView(CharacterMover characterController) : AControllerView
{
    private const float RestingSkinWidth = 0.0001f;
    private const float RestingMinMoveDistance = 0.001f;

    private readonly float _defaultSkinWidth = characterController.SkinWidth;
    private readonly float _defaultMinMoveDistance = characterController.MinMoveDistance;

    public override void OnVelocity(GameEntity entity, Vector3 value)
    {
        // The match's last move is heard after its end, and would leave the hero running on the spot for good.
        if (!characterController.Enabled)
            return;

        var flags = characterController.Move(value);
        entity.collisionFlags.Value = flags;
        entity.isCharacterGrounded = characterController.IsGrounded;

        // In place: a position event would move the body a second time.
        entity.position.Value = Transform.Position;

        var restsFreely = (flags & (CollisionFlags.Below | CollisionFlags.Sides)) == CollisionFlags.Below;
        characterController.SkinWidth = restsFreely ? RestingSkinWidth : _defaultSkinWidth;
        characterController.MinMoveDistance = restsFreely ? RestingMinMoveDistance : _defaultMinMoveDistance;

        UpdateMoveAnimation(entity, value);
    }

    public override void OnPlayingRemoved(GameEntity entity)
    {
        characterController.Enabled = false;
        base.OnPlayingRemoved(entity);
    }

    protected override void SetDead(bool value)
    {
        characterController.Enabled = !value;
        base.SetDead(value);
    }
}
