/*
 * Turns the prop entries of a map into placed props, solids and scatters. Each entry is painted
 * first, then goes to one of three readers: ReadScatter, ReadRow or ReadSingles. They add to the
 * public lists and to _faces, a running total for the whole map, and IsFull holds these against
 * the limits. Read must run before the lists are used.
 */
using Pennon.Engine.Content;

namespace Templates.Maps;

/// <summary>Reads where a map's props stand: one by one, in rows, or scattered.</summary>
internal sealed class PropReader(PlanReader plan, PropCatalogue catalogue)
{
    private const float SmallestScale = 0.1f;
    private const float LargestScale = 20;
    private const int MostScattered = 2000;
    private const int MostSolids = 2000;
    private const int MostFaces = 500_000;

    private readonly Dictionary<Prop, PaintedProp> _plainlyPainted = [];
    private double _faces;

    public List<PlacedProp> Placed { get; } = [];
    public List<Solid> Solids { get; } = [];
    public List<Scatter> Scatters { get; } = [];

    private bool IsFull => _faces > MostFaces || Solids.Count > MostSolids;

    public void Read(ContentNode list)
    {
        foreach (var entry in list.Items())
        {
            // Only the entry that passes a limit is faulted for it. Later ones are still read, so
            // faults of their own come to light.
            var wasFull = IsFull;
            ReadEntry(entry);
            if (IsFull && !wasFull)
                entry.Fault(
                    $"expected the props of a map to come to at most {MostFaces} faces and {MostSolids} solids"
                );
        }
    }

    private void ReadEntry(ContentNode entry)
    {
        var paint = ReadPaint(entry);
        if (entry.Optional("scatter") is { } count)
            ReadScatter(entry, paint, count.Int(1, MostScattered));
        else if (entry.Optional("row") is { } row)
            ReadRow(entry, paint, PlanReader.Line(row));
        else
            ReadSingles(entry, paint);
    }

    private static Placement ReadPlacement(ContentNode node)
    {
        // [3, 4] stands at x 3, z 4 with yaw 0 and scale 1, while [3, 4, 90, 2] is also turned and
        // doubled. ElementAtOrDefault copes with a list that is still too short after its fault.
        var numbers = node.Items(atLeast: 2);
        if (numbers.Count > 4)
            node.Fault("expected x and z, then perhaps a yaw and a scale");

        return new Placement(
            new Vector2(Coordinate(0), Coordinate(1)),
            PlanReader.Yaw(numbers.ElementAtOrDefault(2)),
            new Vector3(Scale(numbers.ElementAtOrDefault(3)))
        );

        float Coordinate(int index) =>
            numbers.ElementAtOrDefault(index)?.Float(-PlanReader.Reach, PlanReader.Reach) ?? 0;
    }

    /// <summary>
    /// A prop without faces counts as one, so that it too uses up the limit.
    /// </summary>
    private static double FacesOf(Prop prop) => Math.Max(1, prop.Looks.Sum(look => look.Model.FaceCount));

    private static float Scale(ContentNode? node) => node?.Float(SmallestScale, LargestScale) ?? 1;

    private static Placement[] WithTwin(Placement place, ContentNode entry) =>
        PlanReader.HasTwin(entry) ? [place, place.Twin()] : [place];

    private PaintedProp ReadPaint(ContentNode entry)
    {
        var prop = catalogue.Get(entry["model"]);
        if (entry.Optional("colours") is not { } colours)
        {
            // Entries that share a painted prop share its meshes.
            _plainlyPainted.TryAdd(prop, new PaintedProp(prop, plan.Palette));
            return _plainlyPainted[prop];
        }

        // Names are looked up in the map's palette, not in this copy, so "roof" set to "wall" and
        // "wall" set to "roof" swaps the two colours whatever their order.
        var palette = new Dictionary<string, Color>(plan.Palette);
        foreach (var (name, colour) in colours.Fields())
            palette[name] = plan.Colour(colour);
        return new PaintedProp(prop, palette);
    }

    private void ReadSingles(ContentNode entry, PaintedProp paint)
    {
        foreach (var place in entry["at"].Items(atLeast: 1).SelectMany(at => WithTwin(ReadPlacement(at), entry)))
        {
            Place(paint, place);
            AddSolids(paint.Prop, place);
        }
    }

    /// <summary>Pieces are stretched a little to fill each leg, and the whole leg is solid as one long piece.</summary>
    private void ReadRow(ContentNode entry, PaintedProp paint, List<Vector2> line)
    {
        var scale = Scale(entry.Optional("scale"));
        foreach (var (from, to) in line.Legs())
        {
            // A leg along +x has yaw 0 and one along +z has -90, which lays the prop's x axis, the
            // one stretched below, along the leg.
            var yaw = MathF.Atan2(from.Y - to.Y, to.X - from.X) * Scalar.RadToDeg;
            var stretch = Vector2.Distance(from, to) / paint.Prop.Length;
            // A leg of 10 with a prop 3 long at scale 1 gives a stretch of 3.33, so 3 pieces, each
            // scaled 1.11 along the leg. A very short leg still gets one piece, squeezed to fit.
            var count = Math.Max(1, (int)MathF.Round(stretch / scale));
            // IsFull stops a long row of small pieces at the limit instead of placing them all.
            for (var i = 0; i < count && !IsFull; i++)
            {
                var piece = new Placement(
                    Vector2.Lerp(from, to, (i + 0.5f) / count),
                    yaw,
                    new(stretch / count, scale, scale)
                );
                foreach (var place in WithTwin(piece, entry))
                    Place(paint, place);
            }

            foreach (var leg in WithTwin(new Placement((from + to) / 2, yaw, new(stretch, scale, scale)), entry))
                AddSolids(paint.Prop, leg);
        }
    }

    private void ReadScatter(ContentNode entry, PaintedProp paint, int count)
    {
        var scale = entry.Optional("scale")?.Vector2(SmallestScale, LargestScale) ?? Vector2.One;
        var clump = entry.Optional("clump")?.Int(1, 20) ?? 1;
        var ground = entry.Optional("on")?.Enum<ScatterGround>() ?? ScatterGround.Open;
        // The count holds for each area: a scatter of 100 with a twin asks for 200 props. Their
        // faces are counted in full here, though some may find no place later.
        foreach (var area in plan.Areas(entry))
        {
            Scatters.Add(new Scatter(paint, area, count, scale, clump, ground));
            _faces += count * FacesOf(paint.Prop);
        }
    }

    private void Place(PaintedProp paint, Placement place)
    {
        Placed.Add(new PlacedProp(paint, place));
        _faces += FacesOf(paint.Prop);
    }

    private void AddSolids(Prop prop, Placement place) => Solids.AddRange(prop.Solids.Select(solid => solid.At(place)));
}
