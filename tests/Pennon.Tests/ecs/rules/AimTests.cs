/*
 * Checks whom the player's archer aims at and where the crosshair goes. Each test gets its own
 * match with the player at 1 on a lane, then places heroes at distances along it and reads the
 * outcome through Target and Crosshair. Both look into the live match on every access, so they
 * show the state after the latest step.
 */
using Db.Heroes;
using Ecs.Game.Components;
using Game.Models.Crosshair;

namespace Pennon.Tests.Rules;

public sealed class AimTests : IDisposable
{
    private readonly Match _match = Match.Start(hero: EHeroType.Archer);
    private readonly Lane _lane;

    public AimTests()
    {
        _lane = Lane.In(_match);
        _lane.Put(_match.Player, 1f);
    }

    private GameEntity Crosshair => _match.Game.crosshairEntity!;

    /// <summary>
    /// Null when the player has no target, and also when the target's identifier belongs to no
    /// hero.
    /// </summary>
    private Hero? Target =>
        _match.Heroes.Find(hero =>
            _match.Player.Entity is { hasTarget: true } player && player.target.Uid == hero.Entity.uid.Value
        );

    public void Dispose() => _match.Dispose();

    [Fact]
    public void The_aim_takes_the_nearest_living_enemy_in_the_cone_and_never_a_friend()
    {
        var (far, near) = (_match.Enemies[0], _match.Enemies[1]);
        // The friend is closer than either enemy will be, so choosing by distance alone would pick
        // him.
        _lane.Put(_match.Friends[0], 2.5f);
        Assert.Null(Target);

        _lane.Put(far, 6.5f);
        _lane.Put(near, 4.5f, right: 0.6f);
        Assert.Equal(near, Target);

        // With the player at 1, a place at 0 is behind him, so the farther enemy becomes the only
        // candidate.
        _lane.Put(near, 0f);
        Assert.Equal(far, Target);

        far.Kill();
        _match.Step();
        Assert.Null(Target);
    }

    [Fact]
    public void An_enemy_behind_a_wall_is_not_aimed_at()
    {
        _lane.Put(_match.Enemies[0], 5f);
        Assert.NotNull(Target);

        // The wall stands at 3, halfway between the player at 1 and the enemy at 5.
        Obstacle.Put(_lane.At(3f) + Vector3.Up * 0.5f, Vector3.One);
        _match.Step();

        Assert.Null(Target);
    }

    [Fact]
    public void The_crosshair_settles_on_the_target_and_returns_to_the_middle_without_one()
    {
        var enemy = _match.Enemies[0];
        _lane.Put(enemy, 4f, right: 0.6f);
        _match.Wait(2f);

        var onScreen = Match
            .Resolve<ICrosshairService>()
            .GetCrosshairScreenPosition(enemy.Entity.hitPointTransform.Value.Position);
        // Makes sure the target is off centre; otherwise a crosshair that never left the middle
        // could pass the next check.
        Assert.True(onScreen.X > 0f);
        Assert.InRange(Vector3.Distance(new Vector3(onScreen, 0f), Crosshair.position.Value), 0f, 0.5f);
        Assert.Equal(ECrosshairState.Focused, Crosshair.crosshairState.Value);

        _lane.Put(enemy, 0f);

        Assert.Equal((ECrosshairState.Idle, Vector3.Zero), (Crosshair.crosshairState.Value, Crosshair.position.Value));
    }

    [Fact]
    public void While_the_automatic_aim_rests_the_target_is_whoever_the_player_looks_straight_at()
    {
        var enemy = _match.Enemies[0];
        _match.Player.Entity.isPlaying = false;

        _lane.Put(enemy, 4f);
        Assert.Equal(enemy, Target);

        // The enemy is still 3 ahead, but 0.7 to the side is too far for a straight look.
        _lane.Put(enemy, 4f, right: 0.7f);
        Assert.Null(Target);
    }
}
