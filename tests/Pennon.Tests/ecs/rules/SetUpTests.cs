/*
 * Starts a match with a given player hero and checks the state it begins in: teams, names,
 * weapons, spawn points, indicators and flags.
 */
using Db.Heroes;
using Ecs.Extensions;
using Game.Models.Map;

namespace Pennon.Tests.Rules;

public sealed class SetUpTests
{
    [Theory]
    [InlineData(EHeroType.Warrior, false)]
    [InlineData(EHeroType.Archer, true)]
    public void Six_armed_and_named_heroes_start_alive_each_on_a_spawn_point_of_its_own(EHeroType type, bool shoots)
    {
        using var match = Match.Start(hero: type);
        var points = Match.Resolve<IMapService>().CurrentMap.TeamSpawnPoints;

        Assert.Equal(
            ["Blue 0", "Blue 1", "Blue 2", "Red 0", "Red 1", "Red 2"],
            match.Heroes.Select(hero => $"{hero.Team} {hero.Entity.index.Value}")
        );
        Assert.All(match.Heroes, hero => Assert.True(hero.Entity is { isDead: false, isPlaying: true }));
        Assert.All(
            match.Heroes,
            hero => Assert.Equal(hero.Entity.heroParameters.Value.Attack, hero.Weapon.attack.Value)
        );
        Assert.Distinct(match.Heroes.Select(hero => hero.Entity.name.Value));
        // Single throws unless exactly one point of the hero's team lies within 0.1, and Distinct
        // then rules out two heroes on the same point.
        Assert.Distinct(
            match.Heroes.Select(hero =>
                points.Single(point =>
                    point.TeamType == hero.Team && Vector3.Distance(point.Position, hero.Position) < 0.1f
                )
            )
        );

        Assert.Equal(("Player", type), (match.Player.Entity.name.Value, match.Player.Entity.heroType.Value));
        // The crosshair depends on the player's hero: present for the Archer, absent for the
        // Warrior.
        Assert.Equal(shoots, match.Game.isCrosshair);
        // One fewer than the six heroes.
        Assert.Equal(5, Contexts.sharedInstance.heroIndicator.Count);
        Assert.True(match.Game.IsBlueFlagOnBase() && match.Game.IsRedFlagOnBase());
    }
}
