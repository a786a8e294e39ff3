namespace Pennon.Engine.Graphics;

public readonly record struct GizmoSphere(Vector3 Centre, float Radius, Color Colour);

/// <summary>Marks in the world for a developer's eyes, drawn from the gizmo pass.</summary>
public static class Gizmos
{
    public static Color Colour { get; set; } = Color.White;

    public static void DrawSphere(Vector3 centre, float radius) =>
        Runtime.Current.Stage.Add(new GizmoSphere(centre, radius, Colour));
}
