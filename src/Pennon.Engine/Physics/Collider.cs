using R3;

namespace Pennon.Engine.Physics;

/// <summary>A solid or a trigger volume on its object's layer. It is sized in world units, whatever the scale.</summary>
public abstract class Collider : Component
{
    private TriggerContacts? _contacts;

    private protected Collider(Convex shape) => Body = new ColliderBody(this, shape);

    /// <summary>Where the middle of the shape lies, seen from the object.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>A trigger stops nothing, and casts meet it only when asked to.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Whether it follows its object. A still collider costs less, and stays where it was enabled.</summary>
    public bool Moves { get; init; }

    /// <summary>Colliders of other objects as they begin to overlap this one.</summary>
    public Observable<Collider> Entered => Contacts.Entered;

    /// <summary>Colliders that overlap this one no longer. A frame reports these before it reports entries.</summary>
    public Observable<Collider> Exited => Contacts.Exited;

    internal ColliderBody Body { get; }

    private protected static PhysicsWorld World => Runtime.Current.Physics;

    private TriggerContacts Contacts => _contacts ??= World.Watch(this);

    protected override void OnEnable() => World.Add(Body);

    protected override void OnDisable() => World.Remove(Body);

    protected override void OnDestroy()
    {
        if (_contacts is not null)
            World.Unwatch(_contacts);
    }
}

public sealed class BoxCollider(Vector3 size) : Collider(Convex.Box(size / 2));

/// <summary>Stands upright; its height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider(Convex.Capsule(radius, height));

/// <summary>Stands upright.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider(Convex.Cylinder(radius, height));

public sealed class SphereCollider(float radius) : Collider(Convex.Sphere(radius));
