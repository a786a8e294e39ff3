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
        var place = Plan.Of(Transform.Position);
        var velocity = (place - _lastPlace) / delta;
        _lastPlace = place;
        if (collider.Enabled)
            crowd.Add(new Walker(place, velocity.Length() > MaxSpeed ? Vector2.Zero : velocity, radius));
    }

    protected override void OnEnable() => _world.Obstacles.Add(this);

    protected override void OnDisable() => _world.Obstacles.Remove(this);
}
