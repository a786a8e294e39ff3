namespace Ecs.Game.Components.Flags;

/// <summary>On every hero but the player.</summary>
[Game]
public sealed class AiComponent : IComponent
{
    public override string ToString() => "IsAi";
}
