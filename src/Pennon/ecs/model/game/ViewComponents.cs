using Ecs.Views.Linkable;

namespace Ecs.Game.Components;

/// <summary>The name of the template that the view is made from.</summary>
[Game]
public sealed class PrefabComponent : IComponent
{
    public string Value = null!;

    public override string ToString() => $"Prefab: {Value}";
}

/// <summary>Asks for a view. It stays set once the view is there.</summary>
[Game]
public sealed class InstantiateComponent : IComponent
{
    public override string ToString() => "IsInstantiate";
}

[Game, HeroIndicator, Event(EventKind.Removed)]
public sealed class LinkComponent : IComponent
{
    public ILinkable View = null!;

    public override string ToString() => $"Link: {View?.Transform?.Object.Name}";
}

/// <summary>The linked view's transform.</summary>
[Game]
public sealed class TransformComponent : IComponent
{
    public Transform Value = null!;

    public override string ToString() => $"Transform: {Value?.Object.Name}";
}

/// <summary>The instance identifier of the linked view's scene object.</summary>
[Game, NumberedAfter(typeof(UidComponent))]
public sealed class EngineInstanceIdComponent : IComponent
{
    [PrimaryEntityIndex]
    public int Value;

    public override string ToString() => $"EngineInstanceID: {Value}";
}
