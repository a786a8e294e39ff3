namespace Ecs.Game.Components;

/// <summary>Of a team base: flags are taken, captured and returned within half of it.</summary>
[Game]
public sealed class DiameterComponent : IComponent
{
    public float Value;
}
