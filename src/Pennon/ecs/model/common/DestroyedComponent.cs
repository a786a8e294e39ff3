namespace Ecs.Common.Components.Flags;

/// <summary>Marks an entity for deletion at the end of the frame.</summary>
[Game, Action, Input, Signal, HeroIndicator, Tutorial]
public sealed class DestroyedComponent : IComponent;
