using VornUtils;

namespace Ecs.Action.Components.Attack;

/// <summary>Asks to start an attack.</summary>
[Action]
public sealed class MakeAttackComponent : IComponent
{
    public Uid AttackerUid;
}

/// <summary>An attack has reached the strike point of its animation.</summary>
[Action]
public sealed class ExecuteAttackComponent : IComponent
{
    public Uid AttackerUid;
}
