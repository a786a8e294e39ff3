namespace Pennon.Engine.Navigation;

/// <summary>The outline of a collider as seen from above.</summary>
public sealed class Footprint
{
    private const int CircleSides = 12;

    private Footprint(IEnumerable<Vector3> outline) => Outline = [.. outline.Select(Plan.Of)];

    internal Vector2[] Outline { get; }

    public static Footprint Box(Vector3 centre, Vector3 size, float yaw = 0)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        Vector3[] corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];
        return new Footprint(corners.Select(corner => centre + turn * (corner * size / 2)));
    }

    public static Footprint Circle(Vector3 centre, float radius)
    {
        // The polygon's sides touch the circle, so that all of the circle is inside.
        var spoke = Vector3.Forward * (radius / MathF.Cos(MathF.PI / CircleSides));
        return new Footprint(
            Enumerable
                .Range(0, CircleSides)
                .Select(i => centre + Quaternion.Euler(0, 360f * i / CircleSides, 0) * spoke)
        );
    }
}
