using Pennon.Engine.Physics;

namespace Pennon.Engine.Navigation;

/// <summary>Someone who moves by other means, and whom agents steer round while the collider is enabled.</summary>
public sealed class NavigationObstacle(Collider collider, float radius) : Component
{
    /// <summary>Whoever seems faster than this was teleported.</summary>
    private const float MaxSpeed = 20;

    private readonly NavigationWorld _world = Runtime.Current.Navigation;
    private Vector2 _lastPlace;

    internal void JoinCrowd(Crowd crowd, float delta)
    {
        // It has made this frame's move already. It joins where it began the frame, as agents do, or it would seem
        // a stride ahead of where they will find it, and they would walk into its back.
        var (began, place) = (_lastPlace, Plan.Of(Transform.Position));
        var velocity = (place - began) / delta;
        _lastPlace = place;
        if (velocity.Length() > MaxSpeed)
            (began, velocity) = (place, Vector2.Zero);
        if (collider.Enabled)
            crowd.Add(new Walker(began, velocity, radius));
    }

    protected override void OnEnable() => _world.Obstacles.Add(this);

    protected override void OnDisable() => _world.Obstacles.Remove(this);
}
