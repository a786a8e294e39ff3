/*
 * Finds spots for one Scatter at a time by trial and error. Strew throws random centres into the
 * bounds of the area, sets a clump round each that falls inside, and keeps the places that Suits
 * accepts by ground, obstacles and, for props with solids, distance. When the tries run out it
 * returns fewer places than asked for. Places from earlier calls are not considered.
 */
namespace Templates.Maps;

/// <summary>Finds places for scattered props.</summary>
internal sealed class Scatterer(MapPlan plan, Land land)
{
    private const int TriesPerProp = 30;
    private const float ClumpRadius = 0.45f;
    private const float ShoreGap = 0.5f;
    private const float PatchGap = 0.1f;

    private readonly List<Area> _obstacles = [.. plan.Obstacles];

    /// <summary>The seed gives the same places in every run.</summary>
    public List<Placement> Strew(Scatter scatter, int seed)
    {
        var random = new Random(seed);
        var bounds = scatter.Area.Bounds;
        var places = new List<Placement>();
        // The count is checked between clumps only, so with 9 of 10 placed a clump of 4 can bring
        // the total to 13.
        for (var tries = scatter.Count * TriesPerProp; tries > 0 && places.Count < scatter.Count; tries--)
        {
            var centre = bounds.Min + bounds.Size * new Vector2(random.NextSingle(), random.NextSingle());
            if (scatter.Area.Distance(centre) > 0)
                continue;

            for (var i = 0; i < scatter.Clump; i++)
            {
                var scale = float.Lerp(scatter.Scale.X, scatter.Scale.Y, random.NextSingle());
                // The first piece stands on the centre, and the square root keeps later ones from
                // thinning out too fast: at scale 1 the fifth lies 0.45 to 1.35 away. Only the
                // centre was tested against the area, so pieces may fall outside it.
                var offset = Vector2.UnitY * ClumpRadius * scale * MathF.Sqrt(i) * (0.5f + random.NextSingle());
                var place = new Placement(centre + offset.Turned(Yaw()), Yaw(), new Vector3(scale));
                if (Suits(scatter, place, places))
                    places.Add(place);
            }
        }
        return places;

        float Yaw() => 360 * random.NextSingle();
    }

    /// <summary>
    /// The last match wins because later patches lie on top.
    /// </summary>
    private Patch? PatchAt(Vector2 point, float reach) =>
        plan.Ground.Patches.LastOrDefault(patch => patch.Area.IsNear(point, reach));

    private bool Suits(Scatter scatter, Placement place, List<Placement> taken)
    {
        var point = place.Point;
        if (scatter.Paint.Prop.Solids is [var solid, ..])
        {
            // A prop with solids keeps off the field and apart from its like: a solid 0.5 wide at
            // scale 2 has a girth of 1, so its point needs 0.5 to the field and 2 to each place
            // already taken.
            var girth = solid.Area.Bounds.Width * place.Scale.X;
            if (
                plan.Field.Distance(point) < girth / 2
                || taken.Any(other => Vector2.Distance(other.Point, point) < 2 * girth)
            )
                return false;
        }

        var isOnItsGround = scatter.On switch
        {
            ScatterGround.Water => land.ToWater(point) < -ShoreGap,
            ScatterGround.Land => land.ToWater(point) > 0,
            ScatterGround.Patches => land.ToWater(point) > 0
                && PatchAt(point, -PatchGap) is { Paving: null, Surface: null },
            _ => land.ToWater(point) > 0 && PatchAt(point, PatchGap) is null,
        };
        return isOnItsGround && !_obstacles.Exists(obstacle => obstacle.IsNear(point, 0));
    }
}
