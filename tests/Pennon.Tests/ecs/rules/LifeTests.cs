using Game.Models.Map;

namespace Pennon.Tests.Rules;

public sealed class LifeTests : IDisposable
{
    private readonly Match _match = Match.Start();

    public void Dispose() => _match.Dispose();

    [Fact]
    public void The_changes_of_a_frame_are_summed_first_and_clamped_once()
    {
        var hero = _match.Player;
        hero.Entity.ReplaceHealth(10f);

        Change(hero, -20f, 15f);
        Assert.Equal(5f, hero.Health);

        Change(hero, 10_000f);
        Assert.Equal(hero.Entity.maxHealth.Value, hero.Health);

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

    [Fact]
    public void A_hero_who_is_out_of_play_stays_dead()
    {
        var hero = _match.Enemies[0];
        hero.Entity.isPlaying = false;

        hero.Kill();
        _match.Wait(5f);

        Assert.True(hero.IsDead);
    }

    private void Change(Hero hero, params float[] deltas)
    {
        foreach (var delta in deltas)
            _match.Action.CreateEntity().AddChangeHealth(hero.Entity.uid.Value, delta);
        _match.Step();
    }
}
