namespace Pennon.Engine.Graphics;

/// <summary>
/// Flat-shaded triangles with coloured corners: three entries a triangle, clockwise seen from outside, so that
/// <c>Cross(b - a, c - a)</c> points out. A mesh never changes, so any number of renderers may share it.
/// </summary>
public sealed class Mesh
{
    private readonly Vector3[] _positions;
    private readonly Color[] _colours;

    public Mesh(Vector3[] positions, Color[] colours)
    {
        if (positions.Length % 3 != 0 || colours.Length != positions.Length)
            throw new ArgumentException("[Mesh] Expected three positions and three colours for each triangle");

        _positions = positions;
        _colours = colours;
        Bounds = Extent.Around(positions);
    }

    public ReadOnlySpan<Vector3> Positions => _positions;
    public ReadOnlySpan<Color> Colours => _colours;
    public int TriangleCount => _positions.Length / 3;
    public Extent Bounds { get; }
}
