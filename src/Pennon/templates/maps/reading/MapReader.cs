/*
 * Builds a MapPlan from the root node of a map. The field's size and the palette go into a
 * PlanReader first, since the ground, props and falls look up their colours or areas through it.
 * Sides and ways need only its static helpers. Blue is read before the plan is put together,
 * because a map without a red entry gets Blue's twin as Red.
 */
using Db;
using Pennon.Engine.Content;
using Pennon.Engine.Graphics;
using Pennon.Engine.Particles;

namespace Templates.Maps;

internal static class MapReader
{
    private const int ArenaTeamSize = 3;
    private const int TutorialTeamSize = 1;

    /// <summary>Bots take a way only from within 1.5 of one of its points, so these must lie close together.</summary>
    private const float LongestWayStep = 1.5f;

    /// <summary>How far beyond the field still things cast shadows.</summary>
    private const float ShadowMargin = 14;

    private const float FallSpeed = 0.7f;

    public static MapPlan Read(ContentNode map, PropCatalogue catalogue)
    {
        var isTutorial = map.Optional("tutorial")?.Bool() ?? false;
        var plan = new PlanReader(
            new BoxArea(Vector2.Zero, map["size"].Vector2(8, 64)),
            map["palette"].Fields().ToDictionary(colour => colour.Name, colour => colour.Value.Color())
        );

        var props = new PropReader(plan, catalogue);
        // This fills Placed, Solids and Scatters, which are empty until then, so it comes before
        // the plan that takes them.
        props.Read(map["props"]);

        var teamSize = isTutorial ? TutorialTeamSize : ArenaTeamSize;
        var blue = ReadSide(map["blue"], ETeamType.Blue, teamSize);
        return new MapPlan
        {
            File = map.File,
            Name = map["name"].Text(),
            IsTutorial = isTutorial,
            Field = plan.Field,
            CreateAtmosphere = ReadAtmosphere(map["atmosphere"], plan.Field.Size + new Vector2(2 * ShadowMargin)),
            Ground = new GroundReader(plan).Read(map),
            Props = props.Placed,
            Solids = props.Solids,
            Scatters = props.Scatters,
            Falls = [.. PlanReader.Entries(map, "falling").Select(node => ReadFall(node, plan))],
            Blue = blue,
            Red = map.Optional("red") is { } red
                ? ReadSide(red, ETeamType.Red, teamSize)
                : new Side(ETeamType.Red, blue.Base.Twin(), [.. blue.SpawnPoints.Select(mark => mark.Twin())]),
            Ways = [.. PlanReader.Entries(map, "ways").SelectMany(ReadWays)],
        };
    }

    private static Side ReadSide(ContentNode node, ETeamType team, int teamSize)
    {
        var spawnPoints = node["spawnPoints"].List(ReadMark);
        // A Red that is made as Blue's twin doesn't pass through here, but it has as many points
        // as Blue, which did.
        if (spawnPoints.Count < teamSize)
            node["spawnPoints"].Fault($"too few spawn points: expected at least {teamSize}, found {spawnPoints.Count}");
        return new Side(team, ReadMark(node["base"]), spawnPoints);
    }

    private static Mark ReadMark(ContentNode node) => new(PlanReader.Point(node), node.Field);

    private static Way[] ReadWays(ContentNode node)
    {
        var way = new Way(PlanReader.Line(node["line"]).Stepped(LongestWayStep), node.Field);
        // The twin is turned half round the middle, then reversed so that it still runs in the
        // same general direction. A way from (-5, 1) to (5, 2) gets a twin from (-5, -2) to (5,
        // -1).
        return PlanReader.HasTwin(node)
            ? [way, way with { Points = [.. way.Points.Reverse().Select(point => -point)] }]
            : [way];
    }

    private static Fall ReadFall(ContentNode node, PlanReader plan)
    {
        var (height, size) = (node["height"].Float(1, 10), node["size"].Float(0.01f, 0.5f));
        // Lifetime is height over FallSpeed, so a flake lasts until it has sunk to height 0: from
        // 7 up it lives 10. Sizes spread from 60% of the given size up to the whole.
        return new Fall(
            PlanReader.Point(node["circle"]).AtHeight(height),
            new ParticleStyle
            {
                Shape = ParticleShape.Flake,
                Colour = plan.Colour(node["colour"]),
                SizeMin = size * 0.6f,
                SizeMax = size,
                Rate = node["perSecond"].Float(0.1f, 200),
                Lifetime = height / FallSpeed,
                FadeIn = 0.3f,
                Scatter = node["radius"].Float(0, 50),
                Rise = -FallSpeed,
            }
        );
    }

    /// <summary>
    /// Reads and checks the values now, while the map is read. The function it returns only builds
    /// from what was captured, so each call gives a new Atmosphere without going back to the node.
    /// For a field 64 wide, shadowed is 64 + 2 * 14 = 92 wide and the shadow area runs from -46 to
    /// 46.
    /// </summary>
    private static Func<Atmosphere> ReadAtmosphere(ContentNode node, Vector2 shadowed)
    {
        var towardsSun = Quaternion.Euler(-node["sunHeight"].Float(10, 90), PlanReader.Yaw(node["sunYaw"]), 0);
        var (sun, sky, ground) = (node["sun"].Color(), node["skyLight"].Color(), node["groundLight"].Color());
        var (zenith, horizon) = (node["zenith"].Color(), node["horizon"].Color());
        var (haze, clouds) = (node["haze"].Vector2(0, 1000), node["clouds"].Float(0, 1));
        if (haze.X >= haze.Y)
            node["haze"].Fault("expected the haze to start nearer than it ends");

        return () =>
            new Atmosphere
            {
                SunDirection = towardsSun * Vector3.Forward,
                SunColour = sun,
                SkyLight = sky,
                GroundLight = ground,
                Zenith = zenith,
                Horizon = horizon,
                HazeStart = haze.X,
                HazeEnd = haze.Y,
                Clouds = clouds,
                ShadowArea = new Rect(-shadowed / 2, shadowed),
            };
    }
}
