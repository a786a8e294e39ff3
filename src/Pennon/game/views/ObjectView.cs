/*
 * Binds a linked entity to a scene transform. Linking registers the view for the entity's events,
 * and each handler writes the new value straight to the transform. Subclasses override the
 * handlers where a body has to be moved by other means.
 */
namespace Ecs.Views.Linkable.Impl;

/// <summary>A view in the world, whose transform mirrors its entity's position, rotation and velocity.</summary>
public class ObjectView : LinkableView, IGamePositionListener, IRotationListener, IVelocityListener
{
    public override void Link(IEntity entity, IContext context)
    {
        base.Link(entity, context);

        var linked = (GameEntity)entity;
        linked.AddGamePositionListener(this);
        linked.AddRotationListener(this);
        linked.AddVelocityListener(this);
        linked.AddTransform(Transform);

        // A position or rotation set before linking is applied here by hand, so the transform does
        // not wait for the next change.
        if (linked.hasPosition)
            OnPosition(linked, linked.position.Value);
        if (linked.hasRotation)
            OnRotation(linked, linked.rotation.Value);
    }

    public virtual void OnPosition(GameEntity entity, Vector3 value) => Transform.Position = value;

    public virtual void OnRotation(GameEntity entity, Quaternion value)
    {
        // The rotation must be written first, since the look direction is read back from the
        // turned transform.
        Transform.Rotation = value;
        entity.ReplaceLookDirection(Transform.Forward);
    }

    public virtual void OnParentTransform(GameEntity entity, Transform parent) => Transform.SetParent(parent);

    /// <summary>
    /// The value is added with no frame time, so it has to be one frame's step already.
    /// </summary>
    public virtual void OnVelocity(GameEntity entity, Vector3 value) => Transform.Position += value;
}

public sealed class MapGroundView : ObjectView;

public sealed class MapTileView : ObjectView;
