using Db;
using Pennon.Engine.Graphics;
using Pennon.Engine.Particles;

namespace Templates.Maps;

/// <summary>All that a map's file says, with every twin in its place.</summary>
public sealed class MapPlan
{
    public required string File { get; init; }
    public required string Name { get; init; }
    public required bool IsTutorial { get; init; }

    /// <summary>Where heroes may walk, but for what is solid. Its middle is the origin.</summary>
    public required BoxArea Field { get; init; }

    public required Func<Atmosphere> CreateAtmosphere { get; init; }
    public required Ground Ground { get; init; }
    public required IReadOnlyList<PlacedProp> Props { get; init; }
    public required IReadOnlyList<Solid> Solids { get; init; }
    public required IReadOnlyList<Scatter> Scatters { get; init; }
    public required IReadOnlyList<Fall> Falls { get; init; }
    public required Side Blue { get; init; }
    public required Side Red { get; init; }
    public required IReadOnlyList<Way> Ways { get; init; }

    /// <summary>What heroes must walk round.</summary>
    public IEnumerable<Area> Obstacles => Solids.Where(solid => !solid.IsOverhead).Select(solid => solid.Area);
}

/// <summary>A point that the game stands on, with the field of the file that it came from.</summary>
public sealed record Mark(Vector2 Point, string Field)
{
    public Mark Twin() => this with { Point = -Point };
}

/// <summary>Snow, petals or leaves that drift down from a place in the air.</summary>
public sealed record Fall(Vector3 From, ParticleStyle Style);

public sealed record Side(ETeamType Team, Mark Base, IReadOnlyList<Mark> SpawnPoints);

public sealed record Way(IReadOnlyList<Vector2> Points, string Field);
