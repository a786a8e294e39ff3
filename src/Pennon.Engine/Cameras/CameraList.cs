namespace Pennon.Engine.Cameras;

/// <summary>The enabled cameras.</summary>
public sealed class CameraList
{
    private readonly List<SceneCamera> _cameras = [];

    /// <summary>In drawing order: by depth, and the older first.</summary>
    public IReadOnlyList<SceneCamera> All => _cameras;

    /// <summary>In the order in which they were enabled.</summary>
    internal List<VirtualCamera> Virtual { get; } = [];

    internal void Add(SceneCamera camera) =>
        _cameras.Insert(_cameras.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);

    internal void Remove(SceneCamera camera) => _cameras.Remove(camera);
}
