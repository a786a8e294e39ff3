namespace Pennon.Engine.Navigation;

/// <summary>Gives the agents a mesh to walk on, for as long as it is enabled.</summary>
public sealed class NavigationGround(NavigationMesh mesh) : Component
{
    private readonly NavigationWorld _world = Runtime.Current.Navigation;

    public NavigationMesh Mesh => mesh;

    internal PathFinder PathFinder { get; } = new(mesh);

    /// <summary>The mesh's path, found with the agents' search buffers rather than new ones.</summary>
    public IReadOnlyList<Vector3>? FindPath(Vector3 from, Vector3 to) => mesh.FindPath(from, to, PathFinder);

    protected override void OnEnable() => _world.Ground = this;

    protected override void OnDisable()
    {
        if (_world.Ground == this)
            _world.Ground = null;
    }
}
