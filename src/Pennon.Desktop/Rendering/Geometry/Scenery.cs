using System.Runtime.InteropServices;
using Pennon.Desktop.Gpu;

namespace Pennon.Desktop.Rendering.Geometry;

/// <summary>A run of the scenery's vertices that lie near one another and are drawn alike.</summary>
internal sealed record Batch(Surface Surface, bool CastsShadow, Extent Bounds, int First, int Count)
{
    public float Distance { get; set; }
}

/// <summary>Every still model, merged into one buffer and cut into cells, so that what is out of view costs nothing.</summary>
internal sealed class Scenery : IDisposable
{
    private const float CellSize = 7;

    // Beyond the arena the cells grow: out there, many would be seen at once anyway.
    private const float EvenCellsReach = 28;

    // A software driver places corners on this thread and fills pixels on its others: in turn, unless told to start.
    private const int VerticesPerHandOver = 20_000;

    private readonly TriangleBuffer _vertices;
    private readonly List<Batch> _batches = [];
    private readonly List<Batch> _inView = [];

    public Scenery(IReadOnlyList<ModelRenderer> models)
    {
        // Counting first lets every triangle go straight to its place, in one array of the right size.
        var runs = new Dictionary<Cell, Run>();
        var runOfTriangle = new List<Run>();
        foreach (var model in models)
        foreach (ref readonly var part in model.Pose())
            Count(part, model.CastsShadow, runs, runOfTriangle);

        var total = 0;
        foreach (var run in runs.Values)
            (run.First, run.End, total) = (total, total, total + run.Length);

        var vertices = new Vertex[total];
        var triangle = 0;
        foreach (var model in models)
        foreach (ref readonly var part in model.Pose())
        {
            for (var first = 0; first < part.Mesh.Positions.Length; first += 3)
            {
                var run = runOfTriangle[triangle++];
                Triangles.Place(part, first, vertices.AsSpan(run.End));
                run.End += 3;
            }
        }

        foreach (var (cell, run) in runs)
        {
            var bounds = BoundsOf(vertices.AsSpan(run.First, run.Length));
            _batches.Add(new Batch(cell.Surface, cell.CastsShadow, bounds, run.First, run.Length));
        }
        _vertices = new TriangleBuffer(vertices);
    }

    public IReadOnlyList<Batch> Batches => _batches;

    /// <summary>Picks the batches in view, nearest first, so that what they hide is never shaded.</summary>
    public void Cull(in Shot shot)
    {
        _inView.Clear();
        foreach (var batch in _batches)
        {
            batch.Distance = batch.Bounds.DistanceTo(shot.Eye);
            if (shot.Sees(batch.Bounds))
                _inView.Add(batch);
        }
        _inView.Sort(static (a, b) => (a.Distance, a.First).CompareTo((b.Distance, b.First)));
    }

    public void DrawInView(Surface surface)
    {
        var waiting = 0;
        foreach (var batch in _inView)
        {
            if (batch.Surface != surface)
                continue;

            Draw(batch);
            waiting += batch.Count;
            if (waiting < VerticesPerHandOver)
                continue;
            Driver.Start();
            waiting = 0;
        }
    }

    public void Draw(Batch batch) => _vertices.Draw(batch.First, batch.Count);

    public void Dispose() => _vertices.Dispose();

    private static void Count(in PosedPart part, bool castsShadow, Dictionary<Cell, Run> runs, List<Run> runOfTriangle)
    {
        castsShadow &= part.Surface is not (Surface.Water or Surface.Glow);
        var corners = part.Mesh.Positions;
        (Cell Cell, Run? Run) last = default;
        for (var first = 0; first < corners.Length; first += 3)
        {
            var middle = Vector3.Transform(
                (corners[first] + corners[first + 1] + corners[first + 2]) / 3,
                part.ToWorld
            );
            var cell = new Cell(CellAlong(middle.X), CellAlong(middle.Z), part.Surface, castsShadow);
            if (last.Run is null || cell != last.Cell)
                last = (cell, CollectionsMarshal.GetValueRefOrAddDefault(runs, cell, out _) ??= new Run());
            last.Run.Length += 3;
            runOfTriangle.Add(last.Run);
        }
    }

    private static Extent BoundsOf(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = new Extent(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.With(vertex.Position);
        return bounds;
    }

    private static int CellAlong(float place)
    {
        var beyond = MathF.Abs(place) / EvenCellsReach;
        var squeezed = beyond > 1 ? MathF.CopySign(EvenCellsReach + CellSize * MathF.Log2(beyond), place) : place;
        return (int)MathF.Floor(squeezed / CellSize);
    }

    private readonly record struct Cell(int X, int Z, Surface Surface, bool CastsShadow);

    private sealed class Run
    {
        public int First;
        public int End;
        public int Length;
    }
}
