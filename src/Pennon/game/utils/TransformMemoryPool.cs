/*
 * Parks items when they are created and when they come back, and returns them to the parent they
 * were created under, whatever they were attached to in between.
 */
namespace Game.Utils;

/// <summary>A pool whose idle items stay active and wait far below the map.</summary>
public class TransformMemoryPool<T>(PoolSettings<T> settings) : MemoryPool<T>(settings)
    where T : Component
{
    /// <summary>
    /// A depth: Park multiplies it by the down vector.
    /// </summary>
    private const float DefaultPositionY = 1000;

    private Transform? _originalParent;

    protected override void OnDespawned(T item)
    {
        Park(item.Transform);
        // The local pose is kept, so the item lies 1000 below its original parent and not below
        // the one it leaves.
        item.Transform.SetParent(_originalParent, keepWorldPose: false);
    }

    protected override void OnCreated(T item)
    {
        Park(item.Transform);
        _originalParent = item.Transform.Parent;
    }

    protected override void OnDestroyed(T item) => item.Object.Destroy();

    private static void Park(Transform transform)
    {
        transform.LocalPosition = Vector3.Down * DefaultPositionY;
        transform.LocalRotation = Quaternion.Identity;
    }
}
