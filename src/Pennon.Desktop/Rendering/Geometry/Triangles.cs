using Pennon.Desktop.Gpu;

namespace Pennon.Desktop.Rendering.Geometry;

/// <summary>Turns meshes into vertices, and builds the few shapes that the renderer draws of its own accord.</summary>
internal static class Triangles
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];

    public static TriangleBuffer Upload(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        var part = new PosedPart(mesh, Matrix4x4.Identity, Color.White);
        for (var first = 0; first < vertices.Length; first += 3)
            Place(part, first, vertices.AsSpan(first));
        return new TriangleBuffer(vertices);
    }

    /// <summary>Writes the part's triangle that starts at the given corner, as it stands in the world.</summary>
    public static void Place(in PosedPart part, int first, Span<Vertex> triangle)
    {
        // A mirroring transform would turn the triangle inside out.
        var (second, third) = IsMirrored(part.ToWorld) ? (first + 2, first + 1) : (first + 1, first + 2);
        var positions = part.Mesh.Positions;
        var a = Vector3.Transform(positions[first], part.ToWorld);
        var b = Vector3.Transform(positions[second], part.ToWorld);
        var c = Vector3.Transform(positions[third], part.ToWorld);
        var across = Vector3.Cross(b - a, c - a);
        var normal = across.LengthSquared() > 0 ? Vector3.Normalize(across) : Vector3.Up;

        var colours = part.Mesh.Colours;
        triangle[0] = new Vertex(a, (colours[first] * part.Tint).Rgba, normal);
        triangle[1] = new Vertex(b, (colours[second] * part.Tint).Rgba, normal);
        triangle[2] = new Vertex(c, (colours[third] * part.Tint).Rgba, normal);
    }

    /// <summary>The corners of a ball of radius 1, three a triangle. Each round of splitting makes it rounder.</summary>
    public static List<Vector3> Ball(int splits)
    {
        var corners = new List<Vector3>();
        for (var side = 0; side < Axes.Length; side++)
        {
            var (here, next) = (Axes[side], Axes[(side + 1) % Axes.Length]);
            Split(Vector3.Up, next, here, splits);
            Split(Vector3.Down, here, next, splits);
        }
        return corners;

        void Split(Vector3 a, Vector3 b, Vector3 c, int rounds)
        {
            if (rounds == 0)
            {
                corners.AddRange(a, b, c);
                return;
            }

            var (ab, bc, ca) = ((a + b).Normalized, (b + c).Normalized, (c + a).Normalized);
            Split(a, ab, ca, rounds - 1);
            Split(ab, b, bc, rounds - 1);
            Split(ca, bc, c, rounds - 1);
            Split(ab, bc, ca, rounds - 1);
        }
    }

    private static bool IsMirrored(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;
}
