using Game.Ai;
using Game.Ai.WayPoints;
using VornUtils;

namespace Ecs.Game.Components.Ai;

/// <summary>Where a bot wants to get to: an entity or a point.</summary>
[Game]
public sealed class MoveTargetComponent : IComponent
{
    public ETargetType TargetType;
    public Uid Uid;
    public Vector3 Position;
    public float StopDistanceSqr;

    private object Destination =>
        TargetType switch
        {
            ETargetType.GameEntity => Uid,
            ETargetType.Position => Position,
            _ => throw new ArgumentOutOfRangeException(),
        };

    public override string ToString() => $"Target: {Destination} StopDistanceSqr: {StopDistanceSqr}";
}

/// <summary>A bot's path to its move target.</summary>
[Game]
public sealed class WayPointsComponent : IComponent
{
    public List<WayPoint> Value = null!;

    public override string ToString() => "WayPoints";
}

/// <summary>The place in that path of the point that the bot walks to.</summary>
[Game]
public sealed class TargetWayPointComponent : IComponent
{
    public int Index;

    public override string ToString() => $"TargetWayPoint: {Index}";
}

/// <summary>Where a bot's navigation agent heads.</summary>
[Game, Event(EventKind.Added), Event(EventKind.Removed)]
public sealed class DesiredPositionComponent : IComponent
{
    public Vector3 Value;

    public override string ToString() => $"DesiredPosition: {Value}";
}

/// <summary>The side of a flag carrier that a bot keeps to, and when it chose it.</summary>
[Game]
public sealed class EscortDirectionComponent : IComponent
{
    public Vector3 Value;
    public float UpdateTimeS;

    public override string ToString() => $"EscortDirection: {Value}";
}
