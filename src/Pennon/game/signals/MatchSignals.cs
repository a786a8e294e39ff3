using Db.Heroes;
using Libs.Analytics;
using Libs.Analytics.Attributes;
using VornUtils;

namespace Game.Signals;

// Fields, not properties: an analytics event takes its parameters from a signal's fields.

public readonly struct SignalGameStart(EHeroType heroType) : ISignalAnalytic
{
    public readonly EHeroType HeroType = heroType;
}

/// <summary>The match's result, as the player sees it.</summary>
public struct SignalGameOver : ISignalAnalytic
{
    public bool Winner;
    public int Kills;
    public int Deaths;
    public int PlayerTeamScore;
    public int OppositeTeamScore;
    public int DurationMin;
}

[SendIf(nameof(IsPlayer))]
public readonly struct SignalKill(Uid attackerUid, Uid targetUid, bool isPlayer)
{
    [Ignore]
    public readonly Uid AttackerUid = attackerUid;

    [Ignore]
    public readonly Uid TargetUid = targetUid;

    /// <summary>The attacker is the player's hero.</summary>
    [Ignore]
    public readonly bool IsPlayer = isPlayer;
}

public readonly struct SignalPlayerTeamCaptureFlag : ISignalAnalytic;

public readonly struct SignalEnemyTeamCaptureFlag : ISignalAnalytic;
