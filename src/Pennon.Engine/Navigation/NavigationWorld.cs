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
