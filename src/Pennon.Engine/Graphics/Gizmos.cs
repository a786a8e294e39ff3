namespace Pennon.Engine.Graphics;

/// <summary>A ball of radius 1, stretched and placed.</summary>
public readonly record struct Gizmo(Matrix4x4 ToWorld, Color Colour);

/// <summary>Marks in the world for a developer's eyes, drawn from the gizmo pass.</summary>
public static class Gizmos
{
    private const float LineRadius = 0.07f;

    public static Color Colour { get; set; } = Color.White;

    public static void DrawSphere(Vector3 centre, float radius) =>
        Draw(centre, new Vector3(radius), Quaternion.Identity);

    public static void DrawLine(Vector3 from, Vector3 to) =>
        Draw(
            (from + to) / 2,
            new Vector3(LineRadius, LineRadius, Vector3.Distance(from, to) / 2),
            Quaternion.LookRotation(to - from)
        );

    private static void Draw(Vector3 centre, Vector3 radii, Quaternion rotation)
    {
        var toWorld = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateFromQuaternion(rotation);
        Runtime.Current.Stage.Add(new Gizmo(toWorld with { Translation = centre }, Colour));
    }
}
