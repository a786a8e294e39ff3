using Db.Heroes;
using Libs.Analytics;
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

public readonly struct SignalKill(Uid attackerUid, Uid targetUid, bool isPlayer)
{
    public readonly Uid AttackerUid = attackerUid;
    public readonly Uid TargetUid = targetUid;

    /// <summary>The attacker is the player's hero.</summary>
    public readonly bool IsPlayer = isPlayer;
}

public readonly struct SignalPlayerTeamCaptureFlag : ISignalAnalytic;

public readonly struct SignalEnemyTeamCaptureFlag : ISignalAnalytic;
