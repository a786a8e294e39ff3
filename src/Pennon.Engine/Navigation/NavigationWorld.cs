namespace Pennon.Engine.Navigation;

/// <summary>The ground that agents walk on, and all who are on it.</summary>
public sealed class NavigationWorld
{
    /// <summary>The ground that was enabled last, if it still is.</summary>
    public NavigationGround? Ground { get; internal set; }

    internal List<NavigationAgent> Agents { get; } = [];

    internal List<NavigationObstacle> Obstacles { get; } = [];

    internal Crowd Crowd { get; } = new();

    internal void Step(float delta)
    {
        // Everyone steers by where the others were as the frame began, so no agent has the right of way.
        Crowd.Clear();
        foreach (var obstacle in Obstacles)
            obstacle.JoinCrowd(Crowd, delta);
        foreach (var agent in Agents)
            agent.JoinCrowd(Crowd);
        foreach (var agent in Agents)
            agent.Step(Crowd, delta);
    }
}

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
