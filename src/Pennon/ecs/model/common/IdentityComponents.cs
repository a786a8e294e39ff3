using VornUtils;

namespace Ecs.Game.Components;

[Game, HeroIndicator]
public sealed class UidComponent : IComponent
{
    [PrimaryEntityIndex]
    public Uid Value;

    public override string ToString() => Value.ToString();
}

/// <summary>A weapon's or marker's hero, a projectile's attacker, a flag's base or carrier.</summary>
[Game, HeroIndicator, Event(EventKind.Added), Event(EventKind.Removed)]
public sealed class OwnerComponent : IComponent
{
    [EntityIndex]
    public Uid Uid;

    public override string ToString() => $"Uid: {(int)Uid}";
}
