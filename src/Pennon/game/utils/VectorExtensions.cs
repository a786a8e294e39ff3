namespace Game.Utils;

/// <summary>Between the world and the ground plane.</summary>
public static class VectorExtensions
{
    public static Vector3 To3D(this Vector2 vector) => new(vector.X, 0, vector.Y);

    public static Vector2 To2D(this Vector3 vector) => new(vector.X, vector.Z);
}
