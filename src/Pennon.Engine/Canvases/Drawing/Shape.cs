namespace Pennon.Engine.Canvases;

/// <summary>An image's outline, sharp at any size. Lengths are in canvas units.</summary>
public abstract record Shape
{
    public static Shape Box { get; } = new PanelShape(0f);

    /// <summary>A disc in a square rectangle, a pill in any other.</summary>
    public static Shape Disc { get; } = new PanelShape(float.MaxValue);

    public static Shape Panel(float cornerRadius) => new PanelShape(cornerRadius);

    public static Shape Ring(float thickness) => new RingShape(thickness);

    /// <summary>Corners run from (0, 0), the rectangle's lower left, to (1, 1).</summary>
    public static Shape Polygon(params Vector2[] corners) => new PolygonShape(corners);

    /// <summary>An icon, centred and as large as the rectangle's shorter side.</summary>
    public static Shape Of(Icon icon) => new IconShape(icon);
}

public sealed record PanelShape(float CornerRadius) : Shape;

public sealed record RingShape(float Thickness) : Shape;

public sealed record IconShape(Icon Icon) : Shape;

public sealed record PolygonShape(Vector2[] Corners) : Shape
{
    public bool Equals(PolygonShape? other) => other is not null && Corners.AsSpan().SequenceEqual(other.Corners);

    public override int GetHashCode() => HashCode.Combine(Corners.Length, Corners[0], Corners[^1]);
}
