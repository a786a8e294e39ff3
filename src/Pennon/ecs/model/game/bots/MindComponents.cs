using Game.Ai;
using Game.Ai.Detect;
using Pennon.Engine.BehaviourTrees;

namespace Ecs.Game.Components.Ai;

[Game, Event(EventKind.Added)]
public sealed class BehaviourTreeComponent : IComponent
{
    public BehaviourTree Value = null!;

    public override string ToString() => $"BehaviourTree: {Value?.Name}";
}

/// <summary>A bot's role in its team.</summary>
[Game]
public sealed class BehaviourTypeComponent : IComponent
{
    public EBehaviourType Value;

    public override string ToString() => $"BehaviourType: {Value}";
}

/// <summary>Which enemies a bot takes on.</summary>
[Game]
public sealed class AttackStateComponent : IComponent
{
    public EAttackState Value;

    public override string ToString() => $"AttackState: {Value}";
}

/// <summary>Whom a bot sees, refilled in every frame.</summary>
[Game]
public sealed class EnemiesComponent : IComponent
{
    public List<EnemyEntity> Value = null!;

    public override string ToString() => $"Enemies: {Value.Count}";
}
