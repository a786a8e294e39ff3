using Pennon.Engine.Graphics;

namespace Templates.Maps;

/// <summary>Turns a prop's models into the meshes that are drawn, without the faces that nobody would see.</summary>
internal static class PropMeshes
{
    private const float GroundLevel = 0.02f;

    /// <summary>How much looser a plant is for each unit of its height.</summary>
    private const float PlantSway = 0.9f;

    public static Mesh Of(PropLook look, IReadOnlyDictionary<string, Color> palette)
    {
        var mesh = look.Model.Repainted(palette).Mesh;
        var (top, drop) = (mesh.Bounds.Max.Y, MathF.Max(1, mesh.Bounds.Max.Y - mesh.Bounds.Min.Y));
        return look.Role switch
        {
            LookRole.Rotor => mesh,
            LookRole.Cloth => Loosened(OneSided(mesh), height => (top - height) / drop),
            LookRole.Plant => Loosened(OneSided(mesh), height => Scalar.Clamp01(height * PlantSway)),
            _ => Keeping(mesh, (a, b, c) => !IsBuried(a, b, c)),
        };
    }

    private static bool IsBuried(Vector3 a, Vector3 b, Vector3 c) =>
        MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < GroundLevel && Vector3.Cross(b - a, c - a).Y < 0;

    /// <summary>What moves in the wind is drawn from both sides, so a flat shape needs only one of its two faces.</summary>
    private static Mesh OneSided(Mesh mesh)
    {
        var seen = new HashSet<(Vector3, Vector3, Vector3)>();
        return Keeping(
            mesh,
            (a, b, c) => !(seen.Contains((c, b, a)) || seen.Contains((a, c, b))) && seen.Add((a, b, c))
        );
    }

    private static Mesh Loosened(Mesh mesh, Func<float, float> loosenessAt)
    {
        var colours = mesh.Colours.ToArray();
        for (var i = 0; i < colours.Length; i++)
            colours[i] = colours[i] with { A = loosenessAt(mesh.Positions[i].Y) };
        return new Mesh(mesh.Positions.ToArray(), colours);
    }

    private static Mesh Keeping(Mesh mesh, Func<Vector3, Vector3, Vector3, bool> keeps)
    {
        var (positions, colours) = (new List<Vector3>(), new List<Color>());
        for (var i = 0; i < mesh.Positions.Length; i += 3)
        {
            if (!keeps(mesh.Positions[i], mesh.Positions[i + 1], mesh.Positions[i + 2]))
                continue;

            positions.AddRange(mesh.Positions.Slice(i, 3));
            colours.AddRange(mesh.Colours.Slice(i, 3));
        }
        return new Mesh([.. positions], [.. colours]);
    }
}
