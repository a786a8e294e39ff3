namespace Ecs.Game.Components;

/// <summary>Exists only for a player with a ranged weapon.</summary>
[Game, Unique]
public sealed class CrosshairComponent : IComponent
{
    public override string ToString() => "IsCrosshair";
}

[Game, Event(EventKind.Added, 5)]
public sealed class CrosshairStateComponent : IComponent
{
    public ECrosshairState Value;

    public override string ToString() => $"CrosshairState: {Value}";
}
