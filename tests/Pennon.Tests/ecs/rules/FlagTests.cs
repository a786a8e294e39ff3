/*
 * Checks the rules of capture the flag: taking, dropping, picking up, returning and scoring. Each
 * test plays in its own match, moves heroes to bases or along a lane and reads flags, carriers and
 * score. Flag and carrier refer to each other by identifier, the flag through its owner and the
 * hero through his flag carrier component, so tests look at both sides. In these matches the
 * player's side is blue and the enemies are red.
 */
using Db.CaptureTheFlag;
using Ecs.Extensions;
using Ecs.Interfaces;
using Game.Models.CaptureTheFlag;
using Game.Signals;

namespace Pennon.Tests.Rules;

public sealed class FlagTests : IDisposable
{
    private readonly Match _match = Match.Start();

    /// <summary>
    /// Distances and limits come from the match's own settings, so the tests follow when those are
    /// tuned.
    /// </summary>
    private static CaptureTheFlagSettingsVo Settings => Match.Resolve<ICaptureTheFlagService>().Settings;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void A_flag_at_home_is_taken_by_an_enemy_who_steps_into_the_base_and_never_by_its_own_team()
    {
        var radius = Settings.BaseDiameter / 2f;
        // A defender in his own base must leave the flag there, and the player is still 0.05
        // outside the edge.
        _match.Enemies[0].PlaceAt(_match.RedBase);
        _match.Player.PlaceAt(_match.RedBase + Vector3.Right * (radius + 0.05f));
        Assert.True(_match.Game.IsRedFlagOnBase());

        _match.Player.PlaceAt(_match.RedBase + Vector3.Right * (radius - 0.05f));

        Assert.Equal(_match.Player.Entity.uid.Value, _match.RedFlag.owner.Uid);
        Assert.Equal(_match.RedFlag.uid.Value, _match.Player.Entity.flagCarrier.FlagUid);
    }

    [Fact]
    public void A_capture_scores_once_and_sends_the_flag_home_even_while_the_own_flag_is_away()
    {
        var blueCaptures = Match.Record<SignalPlayerTeamCaptureFlag>();
        var redCaptures = Match.Record<SignalEnemyTeamCaptureFlag>();
        // Puts the blue flag out of its base first, which must not hold up the player's capture.
        Drop(_match.BlueFlag, _match.Enemies[0]);

        _match.Player.Capture();
        // Time for a capture counted again on later frames to show in the score or the signals.
        _match.Wait(0.5f);

        Assert.Equal((1, 0), _match.Score);
        Assert.Equal((1, 0), (blueCaptures.Count, redCaptures.Count));
        Assert.False(_match.Player.Entity.hasFlagCarrier);
        Assert.Equal(_match.RedBase, _match.RedFlag.position.Value);
    }

    [Fact]
    public void A_carrier_who_dies_drops_the_flag_on_the_spot_and_does_not_take_it_along_to_the_spawn_point()
    {
        var place = Drop(_match.RedFlag, _match.Player);

        _match.WaitUntil(() => !_match.Player.IsDead);
        // A few frames after the revival, in which a flag still tied to its carrier would move
        // with him.
        _match.Step(3);

        Assert.False(_match.RedFlag.hasOwner || _match.Player.Entity.hasFlagCarrier);
        Assert.InRange(Vector3.Distance(place, _match.RedFlag.position.Value), 0f, 0.01f);
        Assert.Equal((0, 0), _match.Score);
    }

    [Fact]
    public void A_team_picks_its_dropped_flag_up_and_must_carry_it_home_for_no_score()
    {
        var lane = Lane.In(_match);
        var defender = _match.Enemies[0];
        Drop(_match.RedFlag, _match.Player);

        // Drop left the flag at 0 on the lane, so the place is also the distance to it: 0.05 too
        // far here, 0.05 near enough below.
        lane.Put(defender, Settings.PickUpDistance + 0.05f);
        Assert.False(_match.RedFlag.hasOwner);
        lane.Put(defender, Settings.PickUpDistance - 0.05f);
        Assert.Equal(defender.Entity.uid.Value, _match.RedFlag.owner.Uid);

        // One flag is all that a hero can carry, and the own flag scores nothing in the enemy's base.
        defender.PlaceAt(_match.BlueBase);
        // The blue flag stays put because the defender still carries the red one.
        Assert.True(_match.Game.IsBlueFlagOnBase());
        defender.PlaceAt(_match.RedBase);

        Assert.True(_match.Game.IsRedFlagOnBase());
        Assert.False(defender.Entity.hasFlagCarrier);
        Assert.Equal((0, 0), _match.Score);
    }

    [Fact]
    public void A_flag_that_is_dropped_inside_its_base_goes_home_by_itself()
    {
        // One unit from the centre, which is still inside the base, so the flag is dropped within
        // it.
        _match.Player.PlaceAt(_match.RedBase + Vector3.Right);

        _match.Player.Kill();
        _match.Step();

        Assert.True(_match.Game.IsRedFlagOnBase());
        Assert.Equal(_match.RedBase, _match.RedFlag.position.Value);
    }

    [Fact]
    public void A_flag_that_is_out_of_play_cannot_be_taken()
    {
        _match.RedFlag.isPlaying = false;

        _match.Player.PlaceAt(_match.RedBase);

        // Standing in the middle of the base would otherwise be enough to take the flag.
        Assert.True(_match.Game.IsRedFlagOnBase());
    }

    [Fact]
    public void The_winning_capture_stops_the_match_for_good()
    {
        var time = Match.Resolve<ITimeProvider>();
        for (var captures = 0; captures < Settings.FlagsCapturedToWin; captures++)
        {
            // Checked before each capture, so the match may end neither early nor late.
            Assert.False(_match.Game.score.Value.GameOver);
            _match.Enemies[0].Capture();
        }

        // Read right after the winning capture; a second of further frames must not move it.
        var end = time.Time;
        _match.Wait(1f);

        Assert.Equal(new Score(0, Settings.FlagsCapturedToWin, GameOver: true), _match.Game.score.Value);
        Assert.All(_match.Heroes, hero => Assert.False(hero.Entity.isPlaying));
        Assert.Equal(end, time.Time);
    }

    private Vector3 Drop(GameEntity flag, Hero carrier)
    {
        // The flag is taken first so that it travels with the carrier to 0 on the lane, and the
        // death then leaves it there. The place is returned because the hero will later revive
        // elsewhere.
        carrier.Take(flag);
        var place = Lane.In(_match).Put(carrier, 0f);
        carrier.Kill();
        return place;
    }
}
