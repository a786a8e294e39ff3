using Pennon.Engine.Cameras;

namespace Ecs.Views.Linkable.Impl.Camera;

/// <summary>Aims the two virtual cameras at the player, and swaps them at death and revival.</summary>
public sealed class VirtualCameraView(VirtualCamera followVirtualCamera, VirtualCamera deadVirtualCamera)
    : ObjectView,
        IPlayerListener,
        IDeadListener,
        IDeadRemovedListener
{
    // It has no place of its own in the world, so it mirrors nothing.
    public override void Link(IEntity entity, IContext context) => ((GameEntity)entity).AddPlayerListener(this);

    public void OnPlayer(GameEntity entity)
    {
        if (!entity.isPlayer)
            return;

        followVirtualCamera.Follow = deadVirtualCamera.Follow = entity.transform.Value;
        followVirtualCamera.LookAt = deadVirtualCamera.LookAt = entity.headTransform.Value;
        entity.AddDeadListener(this);
        entity.AddDeadRemovedListener(this);
    }

    public void OnDead(GameEntity entity) => Choose(isDead: true);

    public void OnDeadRemoved(GameEntity entity) => Choose(isDead: false);

    private void Choose(bool isDead)
    {
        followVirtualCamera.Object.SetActive(!isDead);
        deadVirtualCamera.Object.SetActive(isDead);
    }
}
