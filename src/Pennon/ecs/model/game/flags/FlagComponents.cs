/*
 * Marks flags, team bases and flag carriers, and holds the match's score. The general marks suit
 * several entities, while the blue and red ones are Unique, so one team's flag or base can be
 * fetched without a search.
 */
using Game.Models.CaptureTheFlag;
using VornUtils;

namespace Ecs.Game.Components.CaptureTheFlag;

[Game]
public sealed class FlagComponent : IComponent
{
    public override string ToString() => "IsFlag";
}

[Game, Unique]
public sealed class BlueFlagComponent : IComponent
{
    public override string ToString() => "BlueFlag";
}

[Game, Unique]
public sealed class RedFlagComponent : IComponent
{
    public override string ToString() => "RedFlag";
}

/// <summary>On a hero who carries a flag.</summary>
[Game, Event(EventKind.Added), Event(EventKind.Removed)]
public sealed class FlagCarrierComponent : IComponent
{
    public Uid FlagUid;

    public override string ToString() => $"FlagCarrier: {FlagUid}";
}

[Game]
public sealed class TeamBaseComponent : IComponent
{
    public override string ToString() => "TeamBase";
}

[Game, Unique]
public sealed class BlueTeamBaseComponent : IComponent
{
    public override string ToString() => "BlueTeamBase";
}

[Game, Unique]
public sealed class RedTeamBaseComponent : IComponent
{
    public override string ToString() => "RedTeamBase";
}

[Game, Unique, Event(EventKind.Added)]
public sealed class ScoreComponent : IComponent
{
    /// <summary>
    /// A value type: changing a copy alters nothing here and raises no event, so a new score has to
    /// be set on the entity.
    /// </summary>
    public Score Value;
}
