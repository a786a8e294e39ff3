using Db.Heroes;

namespace Pennon.Lab.Hosting;

/// <summary>How the lab or a test wants the game to start. What is left out is the game's own choice.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The arena of every match but the tutorial.</summary>
    public string? Map { get; init; }

    public EHeroType? Hero { get; init; }

    /// <summary>Begin as a first start, rather than with the tutorial passed.</summary>
    public bool IsFirstStart { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>Without one, nothing is written.</summary>
    public string? DataFolder { get; init; }
}
