/*
 * Lays a grid over the vertices' bounds and lists in each cell the triangles whose own bounding
 * boxes reach it. A lookup maps its point by the same rule and returns that one cell's list, so
 * the caller must still test each candidate.
 */
using System.Runtime.InteropServices;

namespace Pennon.Engine.Navigation;

/// <summary>Which triangles may hold a point, so that finding its triangle does not try them all.</summary>
internal sealed class TriangleGrid
{
    private const int CellsASide = 16;

    private readonly List<int>?[] _cells = new List<int>?[CellsASide * CellsASide];
    private readonly Vector2 _least = new(float.MaxValue);
    private readonly Vector2 _most = new(float.MinValue);

    public TriangleGrid(Vector2[] vertices)
    {
        foreach (var vertex in vertices)
            (_least, _most) = (Vector2.Min(_least, vertex), Vector2.Max(_most, vertex));

        // Needs the final bounds from the loop above, since they scale every cell.
        for (var triangle = 0; triangle < vertices.Length / 3; triangle++)
        {
            var (a, b, c) = (vertices[triangle * 3], vertices[triangle * 3 + 1], vertices[triangle * 3 + 2]);
            var first = CellOf(Vector2.Min(a, Vector2.Min(b, c)));
            var last = CellOf(Vector2.Max(a, Vector2.Max(b, c)));
            for (var row = first.Row; row <= last.Row; row++)
            {
                for (var column = first.Column; column <= last.Column; column++)
                    (_cells[row * CellsASide + column] ??= []).Add(triangle);
            }
        }
    }

    public ReadOnlySpan<int> Around(Vector2 point)
    {
        var (column, row) = CellOf(point);
        // A cell that no triangle reached is null and gives an empty span.
        return CollectionsMarshal.AsSpan(_cells[row * CellsASide + column]);
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        var place = (point - _least) / (_most - _least) * CellsASide;
        // With bounds from 0 to 32, x = 32 gives 16 and is clamped to 15. Points outside land in
        // border cells.
        return (Math.Clamp((int)place.X, 0, CellsASide - 1), Math.Clamp((int)place.Y, 0, CellsASide - 1));
    }
}
