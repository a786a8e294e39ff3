namespace Pennon.Engine.Graphics;

public readonly record struct GizmoSphere(Vector3 Centre, float Radius, Color Colour);

/// <summary>Marks in the world for a developer's eyes, drawn from the gizmo pass.</summary>
public static class Gizmos
{
    private const float DotRadius = 0.06f;
    private const float DotSpacing = 0.25f;

    public static Color Colour { get; set; } = Color.White;

    public static void DrawSphere(Vector3 centre, float radius) =>
        Runtime.Current.Stage.Add(new GizmoSphere(centre, radius, Colour));

    /// <summary>Draws a dotted line.</summary>
    public static void DrawLine(Vector3 from, Vector3 to)
    {
        var gaps = Math.Max(1, (int)(Vector3.Distance(from, to) / DotSpacing));
        for (var dot = 0; dot <= gaps; dot++)
            DrawSphere(Vector3.Lerp(from, to, dot / (float)gaps), DotRadius);
    }
}
