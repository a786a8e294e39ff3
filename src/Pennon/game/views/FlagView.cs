/*
 * Attaches the flag to its owner's transform when an owner is set and detaches it when the owner
 * is removed.
 */
using VornUtils;

namespace Ecs.Views.Linkable.Impl.CaptureTheFlag;

/// <summary>A flag rides on its owner, a hero or a base, and without one stays where it was let go.</summary>
public sealed class FlagView : ObjectView, IGameOwnerListener, IGameOwnerRemovedListener
{
    [Inject]
    private readonly GameContext _game = null!;

    public override void Link(IEntity entity, IContext context)
    {
        base.Link(entity, context);

        var flag = (GameEntity)entity;
        flag.AddGameOwnerListener(this);
        flag.AddGameOwnerRemovedListener(this);
        // The listeners hear only of later changes, so an owner that is already there is applied
        // by hand.
        if (flag.hasOwner)
            OnOwner(flag, flag.owner.Uid);
    }

    public void OnOwner(GameEntity entity, Uid uid)
    {
        // An owner that is not found or has no transform leaves the flag where it is.
        if (_game.GetEntityWithUid(uid) is not { hasTransform: true } owner)
            return;

        Transform.SetParent(owner.transform.Value, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void OnOwnerRemoved(GameEntity entity)
    {
        Transform.SetParent(null);
        // Brings the entity up to date with where the flag was dropped, as OnOwner moves only the
        // transform.
        entity.position.Value = Transform.Position;
    }
}
