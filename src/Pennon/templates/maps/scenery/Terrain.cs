/*
 * Build walks a jittered grid row by row, joins neighbouring rows into triangles and passes each
 * to AddTriangle. That cuts out the water bed first, then the patches, and colours what is left as
 * open ground or slope. Faces gather in the two Facets fields, which become parts only at the end.
 */
using Pennon.Engine.Graphics;

namespace Templates.Maps;

/// <summary>
/// Makes the meshes of land and water from a grid of triangles. Banks and patches are cut out of the triangles rather
/// than laid on them, so no two faces share a plane.
/// </summary>
internal sealed class Terrain(MapPlan plan, Land land)
{
    private const float Cell = 1.15f;
    private const float CellJitter = 0.25f;
    private const int HillRings = 7;

    /// <summary>How quickly cells grow from one ring of hills to the next.</summary>
    private const float RingGrowth = 0.85f;

    private const float BankWidth = 0.45f;
    private const float BankFootDepth = 0.06f;
    private const float MottleWavelength = 4.5f;
    private const float FacetShade = 0.014f;

    private readonly Ground _ground = plan.Ground;
    private readonly Facets _land = new();
    private readonly Facets _water = new();

    public IEnumerable<PosedPart> Build()
    {
        // Half the field plus a margin of 1, in whole cells. A field 46 wide gives 24 / 1.15,
        // rounded to 21; with 7 rings of hills that is 28 cells to each side, or 57 corners in a
        // row.
        var level = Vector2.Round((plan.Field.Size / 2 + Vector2.One) / Cell);
        var (halfWide, halfLong) = ((int)level.X + HillRings, (int)level.Y + HillRings);
        var previous = Row(-halfLong);
        for (var z = 1 - halfLong; z <= halfLong; z++)
        {
            var row = Row(z);
            for (var x = 1; x < row.Length; x++)
            {
                var (a, b, c, d) = (previous[x - 1], row[x - 1], row[x], previous[x]);
                // The cell is cut along its shorter diagonal. Both cuts keep the same winding,
                // which the steepness in AddTriangle relies on for a normal that points up.
                var splitsAtA = Vector3.DistanceSquared(a, c) < Vector3.DistanceSquared(b, d);
                AddTriangle([a, b, splitsAtA ? c : d]);
                AddTriangle([splitsAtA ? a : b, c, d]);
            }
            previous = row;
        }

        return _ground.Water is null
            ? [_land.ToPart(Surface.Lit)]
            : [_land.ToPart(Surface.Lit), _water.ToPart(Surface.Water)];

        Vector3[] Row(int z) =>
            [.. Enumerable.Range(-halfWide, 2 * halfWide + 1).Select(x => Corner(new(x, z), level))];
    }

    private Vector3 Corner(Vector2 index, Vector2 level)
    {
        var beyond = Vector2.Abs(index) - level;
        // Zero within the level area, then counted in cells beyond it. The push outwards grows
        // with its square: 0.85 at ring 1, 3.4 at ring 2, 41.65 at ring 7.
        var ring = MathF.Max(0, MathF.Max(beyond.X, beyond.Y));
        var point = (index + CellJitter * new Vector2(Noise.Grain(index), Noise.Grain(index, 1))) * Cell;
        point += point.Normalized * RingGrowth * ring * ring;
        return point.AtHeight(land.Height(point));
    }

    private void AddTriangle(Vector3[] face)
    {
        var middle = ((face[0] + face[1] + face[2]) / 3).FromAbove();
        // Radius of a circle round the triangle, used to pass over water and patches too far off
        // to cut it.
        var reach = face.Max(corner => Vector2.Distance(corner.FromAbove(), middle));
        var shade = FacetShade * Noise.Grain(middle);
        // Zero on flat ground and 0.5 on a slope of 60 degrees. It is taken from the whole
        // triangle, before the cuts replace face.
        var steepness = 1 - Vector3.Cross(face[1] - face[0], face[2] - face[0]).Normalized.Y;

        if (_ground.Water is { } water && land.ToWater(middle) < 2 * reach)
        {
            (var bed, face) = Facets.Split(face, land.ToWater);
            AddWater(bed, water, shade);
        }

        // Each patch takes its share out of face, so going backwards lets later patches win where
        // they overlap.
        foreach (var patch in _ground.Patches.Reverse())
        {
            if (patch.Colour is not { } colour || !patch.Area.IsNear(middle, reach))
                continue;

            (var covered, face) = Facets.Split(face, patch.Area.Distance);
            _land.Add(covered, _ => Facets.Shaded(colour, shade));
        }

        // Up to 0.04 (about 16 degrees) the open colour stays; from 0.18 (about 35 degrees) only
        // the slope colour is left.
        var bareness = Scalar.SmoothStep((steepness - 0.04f) / 0.14f);
        _land.Add(face, point => Facets.Shaded(Color.Lerp(OpenColour(point), _ground.Slope, bareness), shade));
    }

    private Color OpenColour(Vector2 point) =>
        Color.Lerp(_ground.Colour, _ground.Mottle, Scalar.SmoothStep(0.5f + Noise.Smooth(point / MottleWavelength)));

    private void AddWater(Vector3[] bed, Water water, float shade)
    {
        // The surface reuses the outline of the bed, lifted to the water level, so both end at the
        // same shore.
        _water.Add(
            Array.ConvertAll(bed, corner => corner with { Y = land.WaterLevel(corner.FromAbove()) }),
            point => Color.Lerp(water.Colour, water.ShallowColour, land.Shallowness(point))
        );

        // Keeps only the strip of the bed within BankWidth of the shore; no bottom is made further
        // in.
        var (_, bank) = Facets.Split(bed, point => land.ToWater(point) + BankWidth);
        _land.Add(Array.ConvertAll(bank, Sunk), _ => Facets.Shaded(water.Bank, shade));

        Vector3 Sunk(Vector3 corner)
        {
            var point = corner.FromAbove();
            // Zero at the shore, 0.5 at 0.225 inwards and 1 from about 0.37, so the bank is fully
            // under water before its strip ends at 0.45.
            var down = Scalar.Clamp01(-land.ToWater(point) / BankWidth * 1.6f - 0.3f);
            return corner with { Y = float.Lerp(corner.Y, land.WaterLevel(point) - BankFootDepth, down) };
        }
    }
}
