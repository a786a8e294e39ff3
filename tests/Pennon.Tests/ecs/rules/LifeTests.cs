/*
 * Checks how health changes, death and revival play out in a running match. Each test gets a match
 * of its own, acts by setting components or creating action entities, and sees the effect after
 * the match has been stepped.
 */
using Game.Models.Map;

namespace Pennon.Tests.Rules;

public sealed class LifeTests : IDisposable
{
    private readonly Match _match = Match.Start();
    /// <summary>
    /// Initialisers run in textual order, so the match has started before the shared context is
    /// read.
    /// </summary>
    private readonly InputContext _input = Contexts.sharedInstance.input;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void The_changes_of_a_frame_are_summed_first_and_clamped_once()
    {
        var hero = _match.Player;
        hero.Entity.ReplaceHealth(10f);

        // 10 - 20 + 15 = 5, whereas clamping after each change would pass through 0 and end at 15.
        Change(hero, -20f, 15f);
        Assert.Equal(5f, hero.Health);

        Change(hero, 10_000f);
        Assert.Equal(hero.Entity.maxHealth.Value, hero.Health);

        // The step that empties the health does not yet mark the hero dead. Later ones do, and the
        // hits that arrive meanwhile must not count a second death.
        Change(hero, -10_000f, -10_000f);
        Assert.Equal((0f, false), (hero.Health, hero.IsDead));
        Change(hero, -1f);
        Change(hero, -1f);
        Assert.Equal((true, 1), (hero.IsDead, hero.Entity.deaths.Value));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Three_seconds_after_its_death_a_hero_stands_whole_on_a_spawn_point_of_its_team(int index)
    {
        var hero = _match.Heroes[index];
        Lane.In(_match).Put(hero, 0f);

        hero.Kill();
        var wait = _match.WaitUntil(() => !hero.IsDead);
        _match.Step(3);

        Assert.InRange(wait, 2.9f, 3.05f);
        Assert.Equal(hero.Entity.maxHealth.Value, hero.Health);

        // It may share the point with a team-mate, and then steps aside.
        var points = Match.Resolve<IMapService>().GetShuffledTeamPoints(hero.Team);
        Assert.Contains(points, point => Vector3.Distance(point.Position, hero.Position) < 0.6f);
    }

    /// <summary>
    /// The spawn point is taken: by the player when a team-mate is revived there, or by a team-mate when the player is.
    /// Whether the player stands or walks on, in long frames or short, the two part within a second and neither is flung.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1 / 240f)]
    [InlineData(true, true, 1 / 30f)]
    [InlineData(true, true, 1 / 240f)]
    [InlineData(false, false, 1 / 240f)]
    [InlineData(false, true, 1 / 30f)]
    public void A_hero_revived_onto_a_team_mate_parts_from_it_no_faster_than_a_walk(
        bool playerStands,
        bool playerWalks,
        float delta
    )
    {
        var (standing, revived) = playerStands
            ? (_match.Player, _match.Friends[0])
            : (_match.Friends[0], _match.Player);
        var point = Match
            .Resolve<IMapService>()
            .CurrentMap.TeamSpawnPoints.First(point => point.TeamType == revived.Team);
        // Out of play, a dead hero is not revived by the usual timer, so the action created below
        // is what brings it back.
        revived.Entity.isPlaying = false;
        revived.Kill();
        standing.PlaceAt(point.Position);
        if (playerWalks)
        {
            _input.ReplaceMoveVelocity(Vector3.Forward);
            // The block holds the last stick value, so the player walks on through the whole loop.
            _input.isBlockMove = true;
        }

        _match.Action.CreateEntity().AddReviveHero(revived.Entity.uid.Value, point);
        Hero[] pair = [standing, revived];
        var places = Array.ConvertAll(pair, hero => hero.Position);
        var secondsTogether = 0f;
        // One second of play whatever the frame length: 240 frames at 1/240, 30 at 1/30.
        for (var frame = 0; frame < MathF.Round(1 / delta); frame++)
        {
            _match.Step(delta: delta);
            for (var i = 0; i < pair.Length; i++)
            {
                var (hero, step) = (pair[i], Vector3.Distance(places[i].Flat, pair[i].Position.Flat));
                places[i] = hero.Position;
                // In the first frame the revived hero jumps from where it died to the spawn point,
                // which is no walking step.
                var isRevival = hero == revived && frame == 0;
                Assert.True(
                    isRevival || step <= 1.5f * hero.Entity.speed.Value * delta,
                    $"The {hero.Entity.heroType.Value} moved {step} in frame {frame}"
                );
            }
            // Both places were refreshed in the loop above, so this compares positions of the same
            // frame.
            secondsTogether += Vector3.Distance(places[0], places[1]) < 0.2f ? delta : 0f;
        }

        Assert.InRange(secondsTogether, 0f, 0.3f);
        Assert.True(Vector3.Distance(places[0], places[1]) > 0.45f, $"They still overlap at {places[0]}");
    }

    [Fact]
    public void A_hero_who_is_out_of_play_stays_dead()
    {
        var hero = _match.Enemies[0];
        hero.Entity.isPlaying = false;

        hero.Kill();
        // Longer than the three seconds after which a hero in play is revived.
        _match.Wait(5f);

        Assert.True(hero.IsDead);
    }

    /// <summary>
    /// Creates one entity per change and steps once after them, so that they all fall into the same
    /// frame.
    /// </summary>
    private void Change(Hero hero, params float[] deltas)
    {
        foreach (var delta in deltas)
            _match.Action.CreateEntity().AddChangeHealth(hero.Entity.uid.Value, delta);
        _match.Step();
    }
}
