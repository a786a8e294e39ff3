using Core.Models.MatchMode;
using Db;
using Db.Heroes;

namespace Pennon.Lab.Playing;

/// <param name="Score">Blue, then red.</param>
/// <param name="Hash">Folds in every frame's positions, health and score.</param>
/// <param name="HeapBytes">What is in use after a full collection at the match's end.</param>
public sealed record MatchResult(
    string Map,
    EMatchMode Mode,
    bool Finished,
    double Seconds,
    int Frames,
    int[] Score,
    HeroResult[] Heroes,
    string Hash,
    double CpuMs,
    long AllocatedBytes,
    long HeapBytes
);

public sealed record HeroResult(ETeamType Team, EHeroType Type, bool Player, int Kills, int Deaths);
