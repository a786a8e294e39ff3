/*
 * Checks models written as JSON: the geometry of each shape, palettes across models, mirroring
 * between bones and the wording of faults. Load writes the given texts to a temporary folder,
 * reads them through the real content classes and throws if any fault was collected. Shapes are
 * judged by their enclosed volume, which Volume sums over the triangles, so a hole or a face
 * turned inwards shows up as a wrong number.
 */
using Pennon.Engine.Content;
using Pennon.Engine.Graphics;
using Pennon.Engine.Modelling;

namespace Pennon.Engine.Tests.Modelling;

public sealed class ModelTests
{
    /// <summary>
    /// Four sides around radius 1 make a square of area 2, so the cylinder of height 3 holds 6 and
    /// the cone a third of that. The box of 2 bevelled by 1 shrinks to an octahedron of 4/3.
    /// Mirroring in two axes gives four copies and repeating gives three of each, 12 in all, even
    /// where copies coincide.
    /// </summary>
    [Theory]
    [InlineData("""{ "box": [1, 2, 3] }""", 6)]
    [InlineData("""{ "box": 1, "taper": [0, 0] }""", 1 / 3f)]
    [InlineData("""{ "box": 2, "bevel": 1 }""", 4 / 3f)]
    [InlineData("""{ "box": 1, "at": [2, 0, 0], "mirror": "xz", "repeat": { "count": 3, "step": [0, 2, 0] } }""", 12)]
    [InlineData("""{ "box": 1, "rough": 0.002, "seed": 4 }""", 1)]
    [InlineData("""{ "sphere": 1, "sides": 64, "rings": 64 }""", 4.18f)]
    [InlineData("""{ "cylinder": [1, 3], "sides": 4 }""", 6)]
    [InlineData("""{ "cone": [1, 3], "sides": 4 }""", 2)]
    [InlineData("""{ "lathe": [[1, 1], [1, 0]], "sides": 4 }""", 2)]
    [InlineData("""{ "lathe": [[1, 0], [2, 0], [2, 1], [1, 1], [1, 0]], "sides": 4 }""", 6)]
    [InlineData("""{ "lathe": [[0, 0], [1, 1], [0, 3]], "arc": [0, 90], "sides": 1 }""", 0.5f)]
    [InlineData("""{ "outline": [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 0]], "depth": 2 }""", 6)]
    [InlineData("""{ "tube": [[0, 0, 0], [1, 0, 0], [3, 0, 0]], "radius": 1, "sides": 4 }""", 6)]
    public void A_shape_is_closed_and_faces_outwards(string part, float volume)
    {
        var mesh = Load(("thing", $$"""{ "parts": [{{part}}] }""")).All["thing"].Mesh;

        // Only a closed surface encloses the same volume from wherever it is measured.
        Assert.Equal(volume, Volume(mesh, Vector3.Zero), 0.02f);
        Assert.Equal(volume, Volume(mesh, new Vector3(3, -5, 7)), 0.02f);
    }

    [Fact]
    public void A_palette_reaches_into_used_models_unless_the_user_chose_the_colour()
    {
        var library = Load(
            (
                "flags",
                """
                { "palette": { "trim": "#00FF00" }, "models": {
                  "pair": { "parts": [{ "use": "props/flag" }, { "use": "props/flag", "palette": { "cloth": "trim" } }] } } }
                """
            ),
            ("props/flag", """{ "palette": { "cloth": "#FFFFFF" }, "parts": [{ "box": 1, "colour": "cloth" }] }""")
        );

        // A model inside a "models" block is found under its file's name, a slash and its own key.
        var pair = library.All["flags/pair"];
        var red = pair.Repainted(new Dictionary<string, Color> { ["cloth"] = Color.Hex(0xFF0000) });

        // The first flag keeps its own white and the second takes "trim". This is read after the
        // repaint, which must leave the source model as it was.
        Assert.Equal([Color.White, Color.Hex(0x00FF00)], pair.Mesh.Colours.ToArray().Distinct());
        // Only the first flag turns red: the second had its cloth set to "trim" by its user, so a
        // new "cloth" no longer reaches it.
        Assert.Equal([Color.Hex(0xFF0000), Color.Hex(0x00FF00)], red.Mesh.Colours.ToArray().Distinct());
    }

    [Fact]
    public void A_mirrored_part_goes_to_the_opposite_bone()
    {
        var model = Load(
            (
                "toy",
                """
                { "bones": { "handR": { "at": [5, 0, 0] }, "handL": { "at": [-3, 0, 0] } },
                  "parts": [{ "bone": "handR", "box": 2, "at": [1, 0, 0], "mirror": "x" }] }
                """
            )
        ).All["toy"];

        // Bone meshes are relative to their bone, hence centres at 1 and -1. The whole mesh adds
        // the bone positions: the right box ends at 5 + 1 + 1 = 7 and the left one at -3 - 1 - 1 =
        // -5.
        Assert.Equal(
            [(0, 1f), (1, -1f)],
            model.BoneMeshes.ToArray().Select(part => (part.Bone, part.Mesh.Bounds.Centre.X))
        );
        Assert.Equal((-5, 7), (model.Mesh.Bounds.Min.X, model.Mesh.Bounds.Max.X));
    }

    /// <summary>
    /// In the last case 200 × 200 repeats make 40,000 boxes, which at six sides each is far above
    /// the limit.
    /// </summary>
    [Theory]
    [InlineData("""{ "box": 1, "colour": "teal" }""", "parts[0].colour: expected the name of a colour")]
    [InlineData("""{ "box": 1, "bone": "wing" }""", "parts[0].bone: expected the name of a bone")]
    [InlineData("""{ "box": 1, "sides": 5 }""", "parts[0].sides: unknown field")]
    [InlineData("""{ "at": [0, 0, 0] }""", "parts[0]: expected one of box")]
    [InlineData("""{ "lathe": [[1], [1, 1]] }""", "parts[0].lathe[0]: expected a list of 2 to 4")]
    [InlineData("""{ "tube": [[0, 0, 0], [0, 1, 0]], "radius": [1] }""", "parts[0].radius: expected one number, or 2")]
    [InlineData("""{ "use": "nothing" }""", "parts[0].use: expected the name of a model")]
    [InlineData("""{ "use": "thing" }""", "parts[0].use: the model \"thing\" would contain itself")]
    [InlineData(
        """{ "repeat": { "count": 200 }, "parts": [{ "box": 1, "repeat": { "count": 200 } }] }""",
        "expected at most 50000 faces"
    )]
    public void A_fault_is_named_with_its_file_and_field(string part, string fault)
    {
        var error = Assert.Throws<ContentException>(() => Load(("thing", $$"""{ "parts": [{{part}}] }""")));

        // One mistake must yield exactly one fault. Only the start is compared, so the rest of the
        // message is free to change.
        Assert.StartsWith($"models/thing.json: {fault}", Assert.Single(error.Faults).ToString());
    }

    /// <summary>
    /// Returns a library that is used after its folder has been deleted, so nothing may be read
    /// from disk later on.
    /// </summary>
    private static ModelLibrary Load(params (string Name, string Json)[] files)
    {
        using var folder = new TempFolder();
        foreach (var (name, json) in files)
        {
            var path = folder[$"models/{name}.json"];
            // Names such as "props/flag" need a subfolder first.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, json);
        }

        var content = new ContentFolder(folder.Path);
        var library = new ModelLibrary(content);
        content.ThrowIfFaulty();
        return library;
    }

    /// <summary>
    /// Adds the signed volumes of the tetrahedra between the given point and each triangle, with
    /// three successive positions forming one triangle. Faces turned away from the point count as
    /// positive, so a mesh turned inside out gives a negative sum.
    /// </summary>
    private static float Volume(Mesh mesh, Vector3 from) =>
        mesh
            .Positions.ToArray()
            .Chunk(3)
            .Sum(corners =>
                Vector3.Dot(corners[0] - from, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6
            );
}
