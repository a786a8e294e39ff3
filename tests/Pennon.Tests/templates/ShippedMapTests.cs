using Db;
using Pennon.Engine.Navigation;
using Pennon.Lab.Hosting;
using Templates.Maps;

namespace Pennon.Tests.Templates;

/// <summary>What the shipped maps must keep to for play to be fair, beyond what makes a map load.</summary>
public sealed class ShippedMapTests
{
    private const float HeroRadius = 0.25f;

    /// <summary>How far at least from its base a team's heroes are revived.</summary>
    private const float SpawnDistance = 9;

    public static TheoryData<string> Maps => [.. Match.Content.Maps.Scenes.Select(map => map.Plan.Name)];

    public static TheoryData<string> Arenas => [.. Match.Content.Maps.Scenes.Skip(1).Select(map => map.Plan.Name)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Solid_things_keep_a_hero_in_the_field_and_out_of_deep_water(string name)
    {
        var plan = Map(name).Plan;
        var open = NavigationMesh.Bake(
            [MapScene.FootprintOf(plan.Field with { Size = plan.Field.Size * 2 })],
            plan.Obstacles.Select(MapScene.FootprintOf),
            HeroRadius * 0.9f
        );
        var decks = plan.Ground.Patches.Where(patch => patch.Surface == ESurfaceType.Wood).Select(patch => patch.Area);
        var deepWater = Grid(plan, step: 0.5f)
            .Where(point =>
                plan.Ground.Water is { } water
                && water.Beds.Any(bed => bed.Distance(point) < -0.5f)
                && !water.Shallows.Concat(decks).Any(area => area.Distance(point) < 0.5f)
            );

        Assert.DoesNotContain(
            deepWater.Append(plan.Field.Size * 0.9f),
            point => open.Contains(point.AtHeight()) && open.Connects(point.AtHeight(), plan.Blue.Base.Point.AtHeight())
        );
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Surfaces_do_not_overlap_as_leaving_either_would_end_both(string name)
    {
        var plan = Map(name).Plan;
        var surfaces = plan.Ground.Patches.Where(patch => patch.Surface is not null).ToList();

        Assert.DoesNotContain(Grid(plan, 0.2f), point => surfaces.Count(patch => patch.Area.Distance(point) < 0) > 1);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_scenery_is_sound_and_within_what_a_software_renderer_can_draw(string name)
    {
        var scenery = Map(name).BuildScenery();
        var meshes = scenery.Casters.Concat(scenery.Others).Select(part => part.Mesh).ToList();

        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, 45_000);
        Assert.All(
            meshes.Distinct(),
            mesh => Assert.DoesNotContain(mesh.Positions.ToArray(), corner => !float.IsFinite(corner.Length()))
        );
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void An_arena_is_the_same_for_both_teams_and_every_way_runs_from_base_to_base(string name)
    {
        var plan = Map(name).Plan;

        Assert.DoesNotContain(
            Grid(plan, 1),
            point => MathF.Abs(Clearance(plan, point) - Clearance(plan, -point)) > 0.02f
        );
        Assert.True(plan.Ways.Count >= 3);
        foreach (var way in plan.Ways)
        {
            Assert.DoesNotContain(way.Points.Stepped(0.2f), point => Clearance(plan, point) < 0.6f);
            Assert.All(
                [plan.Blue.Base, plan.Red.Base],
                mark => Assert.Contains(way.Points, point => Vector2.Distance(point, mark.Point) <= 1.5f)
            );
        }
    }

    /// <summary>
    /// All ways leave a base along one road. Heroes revived on it would stand in the way of every carrier who has
    /// just taken the flag, beside the defenders, and matches would hardly end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void Heroes_are_revived_beside_their_base_and_off_the_road_out_of_it(string name)
    {
        var plan = Map(name).Plan;

        Assert.All(
            new[] { plan.Blue, plan.Red }.SelectMany(side => side.SpawnPoints.Select(spawn => (side.Base, spawn))),
            revival =>
            {
                var (home, spawn) = revival;
                var road = plan.Ways.SelectMany(way => way.Points).Where(point => Distance(point, home) < 6);
                Assert.InRange(Distance(spawn.Point, home), SpawnDistance, 2 * SpawnDistance);
                Assert.DoesNotContain(road, point => Vector2.Distance(point, spawn.Point) < SpawnDistance / 2);
            }
        );

        static float Distance(Vector2 point, Mark mark) => Vector2.Distance(point, mark.Point);
    }

    [Fact]
    public void The_yard_has_a_wide_clear_lane_from_base_to_base()
    {
        var plan = Map("Yard").Plan;
        var lane = new[] { plan.Blue.Base.Point, plan.Blue.SpawnPoints[0].Point, plan.Red.Base.Point }.Stepped(0.2f);

        Assert.DoesNotContain(lane, point => Clearance(plan, point) < 2);
    }

    [Fact]
    public void A_hero_has_the_surface_of_the_patch_underfoot()
    {
        using var match = Match.Start(new GameSetup { Map = "Riverside" });
        (Vector3 Place, ESurfaceType Surface)[] walk =
        [
            (new(-9, 0, 2), ESurfaceType.Wood),
            (new(-2.5f, 0, 0), ESurfaceType.Water),
            (new(0, 0, -9), ESurfaceType.Ground),
            (match.BlueBase, ESurfaceType.Stone),
        ];

        foreach (var (place, surface) in walk)
        {
            match.Player.PlaceAt(place);
            match.Step(3);
            Assert.Equal(surface, match.Player.Entity.surfaceType.Value);
        }
    }

    private static MapScene Map(string name) => Match.Content.Maps.Scenes.Single(map => map.Plan.Name == name);

    private static float Clearance(MapPlan plan, Vector2 point) => plan.Obstacles.Min(area => area.Distance(point));

    private static IEnumerable<Vector2> Grid(MapPlan plan, float step) =>
        from x in Enumerable.Range(0, (int)(plan.Field.Size.X / step))
        from z in Enumerable.Range(0, (int)(plan.Field.Size.Y / step))
        select new Vector2(x + 0.5f, z + 0.5f) * step - plan.Field.Size / 2;
}
