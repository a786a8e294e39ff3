/*
 * Builds each mark from stretched balls. Spheres and lines go straight to Draw, while a cube is
 * drawn as lines; Draw adds the result to the stage in the colour set at that moment.
 */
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

    /// <summary>
    /// The ball is stretched along its z axis to half the line's length each way, then turned to
    /// face along the line.
    /// </summary>
    public static void DrawLine(Vector3 from, Vector3 to) =>
        Draw(
            (from + to) / 2,
            new Vector3(LineRadius, LineRadius, Vector3.Distance(from, to) / 2),
            Quaternion.LookRotation(to - from)
        );

    /// <summary>Draws the twelve edges of an upright cube.</summary>
    public static void DrawCube(Vector3 centre, float edge)
    {
        foreach (var along in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            // For an edge of 2 along x, half is (1, 0, 0) and aside (0, 1, 1). Quarter turns about
            // x carry aside to the middles of the four edges parallel to x.
            var (half, aside) = (along * edge / 2, (Vector3.One - along) * edge / 2);
            for (var turns = 0; turns < 4; turns++)
            {
                var middle = centre + Quaternion.AngleAxis(90 * turns, along) * aside;
                DrawLine(middle - half, middle + half);
            }
        }
    }

    private static void Draw(Vector3 centre, Vector3 radii, Quaternion rotation)
    {
        // Scaled before it is turned, so the radii apply to the ball's own axes.
        var toWorld = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateFromQuaternion(rotation);
        Runtime.Current.Stage.Add(new Gizmo(toWorld with { Translation = centre }, Colour));
    }
}
