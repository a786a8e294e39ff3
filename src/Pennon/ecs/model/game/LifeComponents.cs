namespace Ecs.Game.Components;

[Game, Event(EventKind.Added)]
public sealed class MaxHealthComponent : IComponent
{
    public float Value;

    public override string ToString() => $"MaxHealth: {Value}";
}

/// <summary>A death is heard before the move of its frame, and a revival after it.</summary>
[Game, Event(EventKind.Added, 40), Event(EventKind.Removed, 70)]
public sealed class DeadComponent : IComponent
{
    public override string ToString() => "IsDead";
}

/// <summary>A hero or flag takes part in play. A dead hero without it is not revived.</summary>
[Game, Event(EventKind.Removed)]
public sealed class PlayingComponent : IComponent;

/// <summary>The seconds left of a weapon's reload or a dead hero's wait.</summary>
[Game, Event(EventKind.Added), Event(EventKind.Removed)]
public sealed class CountdownComponent : IComponent
{
    public float CurrentTimeS;

    public override string ToString() => $"Countdown: {CurrentTimeS}";
}

[Game, Event(EventKind.Added)]
public sealed class KillsComponent : IComponent
{
    public int Value;
}

[Game, Event(EventKind.Added)]
public sealed class DeathsComponent : IComponent
{
    public int Value;
}

[Game, Event(EventKind.Added), Event(EventKind.Removed)]
public sealed class CountComponent : IComponent
{
    public int Value;

    public override string ToString() => $"Count: {Value}";
}

[Game, Unique]
public sealed class GameStartTimeComponent : IComponent
{
    public float Value;
}
