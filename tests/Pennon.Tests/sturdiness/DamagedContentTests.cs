/*
 * Spoils a copy of the shipped content and checks that the game either refuses it with faults that
 * name the place, or can be played with it. Each test case has a ContentCopy of its own. Random
 * damage comes from Vandal and is tried out by Rehearsal, while the other tests write chosen
 * damage and compare the faults that Load returns.
 */
namespace Pennon.Tests.Sturdiness;

public sealed class DamagedContentTests : IDisposable
{
    private readonly ContentCopy _copy = new();

    public void Dispose() => _copy.Dispose();

    [Fact]
    public void Any_file_spoilt_at_random_gives_a_game_that_plays_or_a_fault_with_its_file()
    {
        // The fixed seed repeats the same damage on each run, as long as the files and their order
        // stay the same.
        var vandal = new Vandal(new Random(1));
        foreach (var (seed, file) in ContentCopy.Files.Index())
        {
            var deed = vandal.Spoil(_copy[file]);
            // Failed assertions inside are caught here as well, so that the message below can add
            // the file and what was done to it.
            var mishap = Record.Exception(() =>
            {
                var (content, faults) = _copy.Load();
                // Damage may show up in another file that depends on the spoilt one. The fault
                // must then name a path that exists, which is not asked of the spoilt file itself.
                Assert.All(faults, fault => Assert.True(Path.Exists(_copy[fault.File]) || fault.File == file));
                // The index of the file is the seed of the match, and Rehearsal also picks a map
                // by it when the file is not a map.
                if (content is not null)
                    Rehearsal.Run(content, file, seed);
            });

            Assert.True(mishap is null, $"{file}, {deed}: {mishap}");
            // Without this the damage would pile up, and a later mishap could not be put down to
            // one file.
            _copy.Restore(file);
        }
    }

    [Fact]
    public void The_lab_names_every_kind_of_fault_in_one_run_and_in_the_words_of_the_game()
    {
        File.WriteAllText(_copy["effects.json"], "{\n\"teams\": ");
        File.WriteAllText(_copy["bots/patrol.xml"], "<behaviortree><root><dance /></root></behaviortree>");
        File.WriteAllText(_copy["nicknames.json"], """["Acorn"]""");
        _copy.Set("settings.json", "colour", "1");
        _copy.Set("settings.json", "camera.minAngle", null);
        _copy.Set("settings.json", "captureTheFlag.flagsCapturedToWin", "0");
        _copy.Set("sounds/general.json", "gameOver", "\"gong\"");
        // This fault is reported where the weapon is missed: heroes.json says that the Warrior has
        // none.
        _copy.Set("weapons.json", "melee.0", null);
        _copy.Set("heroes/monk.json", "model", "\"heroes/nun\"");
        // Entry 1 now serves the Archer alone, which leaves the Hunter without trees.
        _copy.Set("bots/trees.json", "1.heroes", """["Archer"]""");
        _copy.Set("maps/yard.json", "blue.spawnPoints", "[]");
        _copy.Set("maps/sunspire.json", "blue.base", "[0, -99]");
        _copy.Set("maps/sunspire.json", "blue.spawnPoints.0", "[99, 0]");
        _copy.Set("maps/sunspire.json", "ways.0.line.0", "[0, -99]");
        // This edit and the next make a single fault together: the fence from [-14, 0] to [14, 0]
        // cuts off the base at [0, -19.5].
        _copy.Set("maps/frosthold.json", "ways", null);
        _copy.Set("maps/frosthold.json", "props", """[{ "model": "village/fence", "row": [[-14, 0], [14, 0]] }]""");
        string[] expected =
        [
            "bots/patrol.xml: dance: unknown task",
            "bots/trees.json: the Hunter has no trees",
            "effects.json: line 2: malformed JSON",
            "heroes.json: heroes[0].type: Warrior has no weapon",
            "heroes/monk.json: model: expected the name of a model, found \"heroes/nun\"",
            "maps/frosthold.json: blue.base: the base at [0, -19.5] cannot be reached",
            "maps/sunspire.json: blue.base: the base at [0, -99] is off the navigation mesh",
            "maps/sunspire.json: blue.spawnPoints[0]: the spawn point at [99, 0] is off the navigation mesh",
            "maps/sunspire.json: ways[0]: the way point at [0, -99] is off the navigation mesh",
            "maps/yard.json: blue.spawnPoints: too few spawn points",
            "nicknames.json: expected at least 5 entries, found 1",
            "settings.json: captureTheFlag.flagsCapturedToWin: expected a whole number from 1 to 99, found 0",
            "settings.json: camera.minAngle: the field is missing",
            "settings.json: colour: unknown field",
            "sounds/general.json: gameOver: expected the name of a recipe or score, found \"gong\"",
        ];

        var check = LabProcess.Run(["check", "--content", _copy.Path]);

        var lines = check.Complaints.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // Compares line by line and needs the same number of lines, but only the start of each
        // must match, so the rest of the wording is free.
        Assert.Equal(expected, lines, (start, line) => line.StartsWith(start, StringComparison.Ordinal));
        // Here the whole lines count: the lab has to print exactly what the game's own loading
        // reports.
        Assert.Equal(lines, _copy.Load().Faults.Select(fault => fault.ToString()));
        Assert.Equal((1, false), (check.ExitCode, (bool)ContentCopy.Parse(check.Output)["ok"]!));
    }

    [Theory]
    [InlineData("models/nature.json", null, "there is no file models/nature.json")]
    [InlineData("models/heroes/common/skeleton.json", null, "there is no file models/heroes/common/skeleton.json")]
    [InlineData("models/heroes/common/figure.json", "{", "models/heroes/common/figure.json: line 1")]
    [InlineData("sounds/recipes/band.json", "[]", "sounds/recipes/band.json: expected an object")]
    [InlineData("heroes/common.json", "", "heroes/common.json: line 1")]
    [InlineData("weapons.json", null, "weapons.json: the file is missing")]
    [InlineData("nicknames.json", """["a", "b", "c", "d", "\ud800"]""", "nicknames.json: [4]: expected a text")]
    public void A_ruined_file_is_one_fault_however_much_depends_on_it(string file, string? text, string fault)
    {
        File.Delete(_copy[file]);
        if (text is not null)
            File.WriteAllText(_copy[file], text);

        Assert.Contains(fault, Assert.Single(_copy.Load().Faults).ToString());
    }

    /// <summary>
    /// The last two rows are short in the file but large once expanded, such as 200 copies of a
    /// sphere with 64 sides. The limits therefore have to count copies and not entries.
    /// </summary>
    [Theory]
    [InlineData("maps/riverside.json", "palette", "7", "palette: expected an object")]
    [InlineData("maps/riverside.json", "name", "\"Game\"", "another map or scene has the name")]
    [InlineData("weapons.json", "projectiles.1.type", "\"Dart\"", "expected one of")]
    [InlineData("models/heroes/common/skeleton.json", "skeleton", "\"heroes/monk\"", "would contain itself")]
    [InlineData(
        "models/nature.json",
        "models.tuft.parts",
        """[{ "sphere": 1, "sides": 64, "repeat": { "count": 200 } }]""",
        "faces with all their copies"
    )]
    [InlineData(
        "maps/riverside.json",
        "props.0",
        """{ "model": "village/windmill", "row": [[-150, -150], [150, 150], [-150, 150]], "scale": 0.1 }""",
        "props[0]: expected the props of a map to come to at most"
    )]
    public void One_wrong_value_is_one_fault(string file, string field, string json, string fault)
    {
        _copy.Set(file, field, json);

        Assert.Contains(fault, Assert.Single(_copy.Load().Faults).ToString());
    }

    /// <summary>
    /// With 1 each model uses the next, so m0 stands on top of the whole chain. With -1 each uses
    /// the one before, and m9999 does. A loader that goes by file order thus meets the depth at
    /// once or only link by link.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_chain_of_models_too_long_for_the_stack_is_refused(int towards)
    {
        // A stack overflow cannot be caught in .NET and would end the whole test process, so the
        // depth has to be refused before it is walked.
        const int length = 10_000;
        // The model whose neighbour would fall outside 0 to 9999 is left empty and ends the chain,
        // so this is depth and not a circle.
        var links = Enumerable
            .Range(0, length)
            .Select(i =>
                i + towards is >= 0 and < length and var next
                    ? $$"""  "m{{i}}": { "parts": [{ "use": "chain/m{{next}}" }] }"""
                    : $$"""  "m{{i}}": {}"""
            );
        File.WriteAllText(_copy["models/chain.json"], $$"""{ "models": { {{string.Join(',', links)}} } }""");

        Assert.Contains("deep", _copy.Load().Faults[0].Problem);
    }
}
