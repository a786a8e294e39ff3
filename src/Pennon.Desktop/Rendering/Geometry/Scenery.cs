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

    private readonly TriangleBuffer _vertices;
    private readonly List<Batch> _batches = [];
    private readonly List<Batch> _inView = [];

    public Scenery(IReadOnlyList<ModelRenderer> models)
    {
        var cells = SortIntoCells(models);
        var merged = new List<Vertex>(cells.Values.Sum(cell => cell.Count));
        foreach (var (cell, vertices) in cells)
        {
            var bounds = new Extent(vertices[0].Position, vertices[0].Position);
            foreach (var vertex in vertices)
                bounds = bounds.With(vertex.Position);
            _batches.Add(new Batch(cell.Surface, cell.CastsShadow, bounds, merged.Count, vertices.Count));
            merged.AddRange(vertices);
        }
        _vertices = new TriangleBuffer(CollectionsMarshal.AsSpan(merged));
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
        foreach (var batch in _inView)
        {
            if (batch.Surface == surface)
                Draw(batch);
        }
    }

    public void Draw(Batch batch) => _vertices.Draw(batch.First, batch.Count);

    public void Dispose() => _vertices.Dispose();

    private static Dictionary<Cell, List<Vertex>> SortIntoCells(IReadOnlyList<ModelRenderer> models)
    {
        var cells = new Dictionary<Cell, List<Vertex>>();
        Span<Vertex> triangle = stackalloc Vertex[3];
        foreach (var model in models)
        foreach (ref readonly var part in model.Pose())
        {
            var casts = model.CastsShadow && part.Surface is not (Surface.Water or Surface.Glow);
            (Cell Cell, List<Vertex>? Vertices) last = default;
            for (var first = 0; first < part.Mesh.Positions.Length; first += 3)
            {
                Triangles.Place(part, first, triangle);
                var middle = (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;
                var cell = new Cell(CellAlong(middle.X), CellAlong(middle.Z), part.Surface, casts);
                if (last.Vertices is null || cell != last.Cell)
                    last = (cell, CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _) ??= []);
                last.Vertices.AddRange(triangle);
            }
        }
        return cells;
    }

    private static int CellAlong(float place)
    {
        var beyond = MathF.Abs(place) / EvenCellsReach;
        var squeezed = beyond > 1 ? MathF.CopySign(EvenCellsReach + CellSize * MathF.Log2(beyond), place) : place;
        return (int)MathF.Floor(squeezed / CellSize);
    }

    private readonly record struct Cell(int X, int Z, Surface Surface, bool CastsShadow);
}
