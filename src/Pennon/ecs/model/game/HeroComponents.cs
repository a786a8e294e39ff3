/*
 * Describes a hero: its type, parameters, model, team, slot, name, icon, footsteps and the surface
 * under it. The components hold data only, and the model, player and team ones also raise an event
 * when added, through which other code reacts. PlayerComponent is Unique, so the player's hero can
 * be fetched without a search.
 */
using Db;
using Db.Heroes;
using Ecs.Views.Linkable.Impl.Character;
using Pennon.Engine.Graphics;

namespace Ecs.Game.Components;

[Game]
public sealed class HeroTypeComponent : IComponent
{
    public EHeroType Value;

    public override string ToString() => $"HeroType: {Value}";
}

[Game]
public sealed class HeroParametersComponent : IComponent
{
    public HeroParameters Value = null!;

    public override string ToString() => "HeroParameters";
}

/// <summary>Heard before every other event: its listeners add the head and hit points that later ones read.</summary>
[Game, Event(EventKind.Added, -1000)]
public sealed class HeroModelComponent : IComponent
{
    public HeroModelView Value = null!;

    /// <summary>
    /// Tolerates a Value that is still null, in which case the name is left blank.
    /// </summary>
    public override string ToString() => $"HeroModel: {Value?.Object.Name}";
}

/// <summary>The player's hero.</summary>
[Game, Unique, Event(EventKind.Added, AnyEntity = true)]
public sealed class PlayerComponent : IComponent
{
    public override string ToString() => "IsPlayer";
}

[Game, Event(EventKind.Added)]
public sealed class TeamComponent : IComponent
{
    public ETeamType Value;

    public override string ToString() => $"Team: {Value}";
}

/// <summary>A hero's slot within its team.</summary>
[Game]
public sealed class IndexComponent : IComponent
{
    /// <summary>
    /// Not a primary index, so heroes of different teams can share a slot number, and a lookup can
    /// give several entities.
    /// </summary>
    [EntityIndex]
    public int Value;

    public override string ToString() => $"Index: {Value}";
}

[Game]
public sealed class NameComponent : IComponent
{
    public string Value = null!;
}

/// <summary>A hero's icon.</summary>
[Game]
public sealed class SpriteComponent : IComponent
{
    public Sprite Value = null!;

    public override string ToString() => $"Sprite: {Value?.Name}";
}

[Game]
public sealed class FootstepTypeComponent : IComponent
{
    public EFootstepType Value;
}

/// <summary>What a hero stands on.</summary>
[Game]
public sealed class SurfaceTypeComponent : IComponent
{
    public ESurfaceType Value;
}
