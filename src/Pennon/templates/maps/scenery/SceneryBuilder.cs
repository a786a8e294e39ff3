/*
 * Builds the scenery of a map from its plan: Build takes the terrain and the paving first, then
 * the listed props, then the scattered ones. Add poses each prop and sorts its parts into shadow
 * casters, other parts and rotors, with meshes from a cache that MeshesOf fills. The lists are
 * fields that Build only appends to, so calling it twice on one builder would repeat everything.
 */
using Pennon.Engine.Graphics;
using Templates.Ui;

namespace Templates.Maps;

internal sealed class SceneryBuilder(MapPlan plan)
{
    /// <summary>The colour that props wear of the team in whose half they stand.</summary>
    private const string TeamColour = "team";

    private const float PropShade = 0.03f;
    private const float LowestCaster = 0.41f;
    private const float FarthestCaster = 16;

    /// <summary>Hills are drawn with coarse facets: a prop on one is sunk by this share of the height, not to float.</summary>
    private const float HillSinking = 0.06f;

    private readonly Land _land = new(plan);
    /// <summary>
    /// The side is part of the key because the same paint yields different meshes once the team
    /// colour is filled in.
    /// </summary>
    private readonly Dictionary<(PaintedProp, bool IsBlue), Mesh[]> _meshes = [];
    private readonly List<PosedPart> _casters = [];
    private readonly List<PosedPart> _others = [];
    private readonly List<Rotor> _rotors = [];

    public Scenery Build()
    {
        _others.AddRange(new Terrain(plan, _land).Build());
        _others.Add(new Paver().Lay(plan.Ground.Patches));
        foreach (var (paint, place) in plan.Props)
            Add(paint, place, HeightOfFoot(place.Point));

        var scatterer = new Scatterer(plan, _land);
        foreach (var (seed, scatter) in plan.Scatters.Index())
        {
            // Floating props stand at the water level instead of the sunk height of the ground.
            var floats = scatter.On == ScatterGround.Water;
            foreach (var place in scatterer.Strew(scatter, seed))
                Add(scatter.Paint, place, floats ? _land.WaterLevel(place.Point) : HeightOfFoot(place.Point));
        }
        return new Scenery([.. _casters], [.. _others], [.. _rotors]);
    }

    /// <summary>
    /// A height of 2 becomes 1.88, while ground at zero is not moved.
    /// </summary>
    private float HeightOfFoot(Vector2 point) => _land.Height(point) * (1 - HillSinking);

    private void Add(PaintedProp paint, Placement place, float height)
    {
        // The order matters: scaling or turning after the translation would also move the prop
        // away from its point.
        var toWorld =
            Matrix4x4.CreateScale(place.Scale)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, place.Yaw, 0))
            * Matrix4x4.CreateTranslation(place.Point.AtHeight(height));
        var tint = Facets.Shaded(Color.White, PropShade * (Noise.Grain(place.Point) - 1));
        // The comparison is strict, so a prop equally far from both bases wears red.
        var isBlue =
            Vector2.Distance(place.Point, plan.Blue.Base.Point) < Vector2.Distance(place.Point, plan.Red.Base.Point);
        var meshes = MeshesOf(paint, isBlue);
        // The first look decides for the whole prop, so a prop needs at least one. Its height is
        // the mesh's own, before the scale of the place.
        var casts = meshes[0].Bounds.Max.Y > LowestCaster && plan.Field.Distance(place.Point) < FarthestCaster;
        foreach (var (mesh, look) in meshes.Zip(paint.Prop.Looks))
        {
            var part = new PosedPart(mesh, toWorld, tint, look.Surface);
            // Turning parts go to their own list, whether or not the prop casts.
            if (look.Axle is { } axle)
                _rotors.Add(new Rotor(part, axle));
            else
                (casts ? _casters : _others).Add(part);
        }
    }

    private Mesh[] MeshesOf(PaintedProp paint, bool isBlue)
    {
        if (_meshes.TryGetValue((paint, isBlue), out var meshes))
            return meshes;

        // A copy, so that the team colour never gets into the palette held by the paint.
        var palette = new Dictionary<string, Color>(paint.Palette)
        {
            [TeamColour] = (isBlue ? Theme.Blue : Theme.Red).Colour,
        };
        return _meshes[(paint, isBlue)] = [.. paint.Prop.Looks.Select(look => PropMeshes.Of(look, palette))];
    }
}
