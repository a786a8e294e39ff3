namespace Pennon.Desktop.Gpu;

/// <summary>A square from (0, 0) to (1, 1), for shaders that work on a whole picture or place it themselves.</summary>
internal static class Sheet
{
    public static TriangleBuffer Create() => new([At(0, 0), At(1, 0), At(1, 1), At(0, 0), At(1, 1), At(0, 1)]);

    private static Vertex At(float x, float y) => new(new Vector3(x, y, 0), Vector4.One);
}
