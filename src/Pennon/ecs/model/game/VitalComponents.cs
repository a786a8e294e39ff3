namespace Ecs.Game.Components.Vital;

[Game, Event(EventKind.Added)]
public sealed class HealthComponent : IComponent
{
    public float Value;
}

/// <summary>The damage that a weapon or projectile deals.</summary>
[Game, Event(EventKind.Added), Event(EventKind.Removed)]
public sealed class AttackComponent : IComponent
{
    public float Value;
}
