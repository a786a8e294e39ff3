using Db;
using Pennon.Engine.Content;
using Pennon.Engine.Modelling;
using Templates.Maps;

namespace Pennon.Tests.Templates;

public sealed class MapContentTests
{
    private const string Arena = """
        {
          "name": "Arena", "size": [10, 20],
          "blue": { "base": [0, -8], "spawnPoints": [[-1, -6], [0, -6], [1, -6]] },
          "ways": [{ "line": [[0, -8], [-3, 0], [0, 8]] }],
          "palette": { "grass": "#70B040" },
          "ground": { "colour": "grass", "mottle": "grass", "slope": "grass", "hills": 0 },
          "patches": [],
          "props": [{ "model": "block", "at": [[4, -5, 90]] }],
          "atmosphere": {
            "sunYaw": 0, "sunHeight": 45, "sun": "#FFFFFF", "skyLight": "#FFFFFF", "groundLight": "#FFFFFF",
            "zenith": "#FFFFFF", "horizon": "#FFFFFF", "haze": [10, 100], "clouds": 0,
          },
        }
        """;

    [Fact]
    public void The_red_half_is_the_blue_half_turned_round()
    {
        var (maps, faults) = Load(Arena);

        Assert.Empty(faults);
        Assert.Equal(["Yard", "Arena"], maps.Base.GetMaps().Select(map => map.Name));

        var record = maps.Base.GetMapByName("Arena");
        var red = record.TeamSpawnPoints.First(point => point.TeamType == ETeamType.Red);
        Assert.Equal((new Vector3(0, 0, 8), new Vector3(1, 0, 6)), (record.RedBasePoint, red.Position));
        Assert.True(Vector3.Angle(red.Rotation * Vector3.Forward, -Vector3.Forward) < 0.1f);

        // The block is long in its own x, and was turned to lie along z.
        var mesh = maps.Scenes[1].Navigation;
        Assert.False(mesh.Contains(new Vector3(-4, 0, 6)));
        Assert.True(mesh.Contains(new Vector3(-3, 0, 5)));
        Assert.Equal([-3, 3], maps.Scenes[1].Plan.Ways.Select(way => way.Points.MaxBy(point => MathF.Abs(point.X)).X));
    }

    [Theory]
    [InlineData(", [1, -6]]", "]", "blue.spawnPoints: too few spawn points: expected at least 3, found 2")]
    [InlineData("[1, -6]", "[4, -5]", "blue.spawnPoints[2]: the spawn point at [4, -5] is off the navigation mesh")]
    [InlineData("[1, -6]", "[-4, 5]", "blue.spawnPoints[2]: the spawn point at [-4, 5] is off the navigation mesh")]
    [InlineData(
        "\"base\": [0, -8]",
        "\"base\": [0, -12]",
        "blue.base: the base at [0, -12] is off the navigation mesh"
    )]
    [InlineData("[-3, 0]", "[-5, 0]", "ways[0]: the way point at [-5, 0] is off the navigation mesh")]
    [InlineData(
        "\"at\": [[4, -5, 90]]",
        "\"row\": [[-5, -9], [0, -6.9], [5, -9]], \"once\": true, \"scale\": 0.1",
        "blue.base: the base at [0, -8] cannot be reached from the spawn point at [-1, -6]"
    )]
    [InlineData(
        "\"block\"",
        "\"blok\"",
        "props[0].model: expected the name of a model, found \"blok\": there is no file models/blok.json"
    )]
    [InlineData("[4, -5, 90]", "[4]", "props[0].at[0]: expected at least 2 entries, found 1")]
    [InlineData("[[0, -8], [-3, 0], [0, 8]]", "[]", "ways[0].line: expected at least 2 entries, found 0")]
    [InlineData(
        "\"patches\": []",
        "\"patches\": [{ \"path\": [[0, 0], [1, 1]], \"width\": 1, \"surface\": \"Wood\" }]",
        "patches[0]: only a box or a circle can have a surface or paving"
    )]
    public void A_fault_is_named_with_its_file_and_field(string sound, string damaged, string fault) =>
        Assert.Contains("maps/arena.json: " + fault, Load(Arena.Replace(sound, damaged)).Faults);

    private static (MapContent Maps, string[] Faults) Load(string arena)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["maps"]);
        Directory.CreateDirectory(folder["models"]);
        File.WriteAllText(folder["maps/arena.json"], arena);
        File.WriteAllText(folder["maps/yard.json"], Arena.Replace("\"Arena\"", "\"Yard\", \"tutorial\": true"));
        File.WriteAllText(folder["models/block.json"], """{ "parts": [{ "box": [2, 1, 1] }] }""");
        File.WriteAllText(
            folder["props.json"],
            """{ "block": { "solids": [{ "box": [0, 0], "size": [2, 1], "height": 1 }] } }"""
        );

        var content = new ContentFolder(folder.Path);
        var maps = new MapContent(content, new ModelLibrary(content));
        maps.FinishChecking();
        return (maps, Record.Exception(content.ThrowIfFaulty)?.Message.Split('\n') ?? []);
    }
}
