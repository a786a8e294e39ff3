using Pennon.Engine.Graphics;

namespace Templates.Maps;

/// <summary>All that is drawn of a map: what casts a shadow, and the ground and what is too small or far away to.</summary>
public sealed record Scenery(PosedPart[] Casters, PosedPart[] Others);

internal sealed class SceneryBuilder(MapPlan plan)
{
    /// <summary>The colour that props wear of the team in whose half they stand.</summary>
    private const string TeamColour = "team";

    private const float PropShade = 0.03f;
    private const float LowestCaster = 0.41f;
    private const float FarthestCaster = 16;

    /// <summary>Hills are drawn with coarse facets: a prop on one is sunk by this share of the height, not to float.</summary>
    private const float HillSinking = 0.06f;

    private static readonly Color Blue = Color.Hex(0x2F78F5);
    private static readonly Color Red = Color.Hex(0xEE3B36);

    private readonly Land _land = new(plan);
    private readonly Dictionary<(PaintedProp, bool IsBlue), Mesh[]> _meshes = [];
    private readonly List<PosedPart> _casters = [];
    private readonly List<PosedPart> _others = [];

    public Scenery Build()
    {
        _others.AddRange(new Terrain(plan, _land).Build());
        _others.Add(new Paver().Lay(plan.Ground.Patches));
        foreach (var (paint, place) in plan.Props)
            Add(paint, place, HeightOfFoot(place.Point));

        var scatterer = new Scatterer(plan, _land);
        foreach (var (seed, scatter) in plan.Scatters.Index())
        {
            var floats = scatter.On == ScatterGround.Water;
            foreach (var place in scatterer.Strew(scatter, seed))
                Add(scatter.Paint, place, floats ? _land.WaterLevel(place.Point) : HeightOfFoot(place.Point));
        }
        return new Scenery([.. _casters], [.. _others]);
    }

    /// <summary>Cloth hangs from its top edge, and is looser the farther down it is.</summary>
    private static Mesh Hung(Mesh mesh)
    {
        var (top, drop) = (mesh.Bounds.Max.Y, MathF.Max(1, mesh.Bounds.Max.Y - mesh.Bounds.Min.Y));
        var colours = mesh.Colours.ToArray();
        for (var i = 0; i < colours.Length; i++)
            colours[i] = colours[i] with { A = (top - mesh.Positions[i].Y) / drop };
        return new Mesh(mesh.Positions.ToArray(), colours);
    }

    /// <summary>Nobody sees the undersides of what stands on the ground.</summary>
    private static Mesh WithoutBuriedFaces(Mesh mesh)
    {
        const float groundLevel = 0.02f;
        var (positions, colours) = (new List<Vector3>(), new List<Color>());
        for (var i = 0; i < mesh.Positions.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[i], mesh.Positions[i + 1], mesh.Positions[i + 2]);
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < groundLevel && Vector3.Cross(b - a, c - a).Y < 0)
                continue;

            positions.AddRange(a, b, c);
            colours.AddRange(mesh.Colours.Slice(i, 3));
        }
        return new Mesh([.. positions], [.. colours]);
    }

    private float HeightOfFoot(Vector2 point) => _land.Height(point) * (1 - HillSinking);

    private void Add(PaintedProp paint, Placement place, float height)
    {
        var toWorld =
            Matrix4x4.CreateScale(place.Scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, place.Yaw, 0))
            * Matrix4x4.CreateTranslation(place.Point.AtHeight(height));
        var tint = Facets.Shaded(Color.White, PropShade * (Noise.Grain(place.Point) - 1));
        var isBlue =
            Vector2.Distance(place.Point, plan.Blue.Base.Point) < Vector2.Distance(place.Point, plan.Red.Base.Point);
        var meshes = MeshesOf(paint, isBlue);
        var casts = meshes[0].Bounds.Max.Y > LowestCaster && plan.Field.Distance(place.Point) < FarthestCaster;
        foreach (var (mesh, look) in meshes.Zip(paint.Prop.Looks))
            (casts ? _casters : _others).Add(new PosedPart(mesh, toWorld, tint, look.Surface));
    }

    private Mesh[] MeshesOf(PaintedProp paint, bool isBlue)
    {
        if (_meshes.TryGetValue((paint, isBlue), out var meshes))
            return meshes;

        var palette = new Dictionary<string, Color>(paint.Palette) { [TeamColour] = isBlue ? Blue : Red };
        return _meshes[(paint, isBlue)] = [.. paint.Prop.Looks.Select(Paint)];

        Mesh Paint(PropLook look)
        {
            var mesh = look.Model.Repainted(palette).Mesh;
            return look.Surface == Surface.Cloth ? Hung(mesh) : WithoutBuriedFaces(mesh);
        }
    }
}
