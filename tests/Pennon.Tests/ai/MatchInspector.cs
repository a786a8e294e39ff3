/*
 * Collects a complaint whenever a rule of play stays broken too long. MatchBegan clears the
 * clocks, then FrameEnded checks each hero, each pair of heroes and the kill totals. Timed rules
 * share Allow, while the kill check counts frames. Complaints are kept from match to match, so one
 * inspector can watch a series.
 */
using Db;
using Ecs.Extensions;
using Pennon.Lab.Playing;

namespace Pennon.Tests.Ai;

/// <summary>Watches whole matches for what must never happen in one.</summary>
internal sealed class MatchInspector : IMatchWatcher
{
    private const float IdleRadius = 0.3f;
    private const float IdleSeconds = 10;
    private const float BusyWithEnemyWithin = 8;
    private const float PileUpDistance = 0.2f;
    private const float PileUpSeconds = 2;
    private const float LongestAttackSeconds = 3;

    /// <summary>A kill is counted this many frames before its death.</summary>
    private const int FramesToDie = 2;

    /// <summary>
    /// Match time at which a rule was first seen broken; a key exists only while it stays so. Rules
    /// about one hero repeat its index as Other.
    /// </summary>
    private readonly Dictionary<(string Rule, int Hero, int Other), double> _brokenSince = [];
    /// <summary>
    /// Where each hero last counted as not idle, by index in match.Heroes.
    /// </summary>
    private Vector3[] _spots = [];
    private int _framesOutOfStep;
    private int _kills;

    public List<string> Complaints { get; } = [];

    public void MatchBegan(LiveMatch match)
    {
        _brokenSince.Clear();
        _spots = new Vector3[match.Heroes.Length];
        _framesOutOfStep = 0;
    }

    public void FrameEnded(LiveMatch match)
    {
        var heroes = match.Heroes;
        for (var i = 0; i < heroes.Length; i++)
        {
            var hero = heroes[i];
            Allow(match, ("stands idle", i, i), IdleSeconds, IsIdle(heroes, i));
            Allow(match, ("stays attacking", i, i), LongestAttackSeconds, match.Game.GetWeapon(hero)!.isAttacking);
            for (var j = 0; j < i; j++)
            {
                var pilesUp = !hero.isDead && !heroes[j].isDead && hero.IsWithin(PileUpDistance, heroes[j]);
                Allow(match, ("stands in another", i, j), PileUpSeconds, pilesUp);
            }
        }
        CheckKills(match);
    }

    private bool IsIdle(GameEntity[] heroes, int index)
    {
        var hero = heroes[index];
        var idle = hero.isAi && !hero.isDead && Vector3.Distance(hero.position.Value, _spots[index]) <= IdleRadius;
        // The hero needs no exception for itself, since its own team is excused.
        foreach (var other in heroes)
            idle &= other.isDead || other.team.Value == hero.team.Value || !other.IsWithin(BusyWithEnemyWithin, hero);
        // The spot stays put while the hero is idle, so slow drift adds up: two moves of 0.2 one
        // way make 0.4, which is beyond 0.3 and ends the idling.
        if (!idle)
            _spots[index] = hero.position.Value;
        return idle;
    }

    private void CheckKills(LiveMatch match)
    {
        // Each sum is the enemy's kills less the team's own deaths, so a red kill whose blue death
        // is not yet counted leaves blueOwed at 1.
        var (kills, blueOwed, redOwed) = (0, 0, 0);
        foreach (var hero in match.Heroes)
        {
            var isBlue = hero.team.Value == ETeamType.Blue;
            kills += hero.kills.Value;
            blueOwed += isBlue ? -hero.deaths.Value : hero.kills.Value;
            redOwed += isBlue ? hero.kills.Value : -hero.deaths.Value;
        }

        // A new kill restarts the count, giving its death time to follow: kill seen, 0; next
        // frame, 1; the one after, 2 and a complaint. Testing for equality reports a lasting
        // mismatch once.
        _framesOutOfStep = kills != _kills || (blueOwed, redOwed) == (0, 0) ? 0 : _framesOutOfStep + 1;
        _kills = kills;
        if (_framesOutOfStep == FramesToDie)
            Complaints.Add($"{match.Map} at {match.Seconds:0.0} s: one team's kills are not the other's deaths");
    }

    private void Allow(LiveMatch match, (string Rule, int Hero, int Other) key, float seconds, bool isBroken)
    {
        if (!isBroken)
        {
            _brokenSince.Remove(key);
        }
        else if (!_brokenSince.TryAdd(key, match.Seconds) && match.Seconds - _brokenSince[key] >= seconds)
        {
            // Dropping the key restarts the clock, so a rule that stays broken is reported again
            // after another full period.
            _brokenSince.Remove(key);
            var hero = match.Heroes[key.Hero];
            Complaints.Add(
                $"{match.Map} at {match.Seconds:0.0} s: the {hero.heroType.Value} at {hero.position.Value} {key.Rule}"
            );
        }
    }
}
