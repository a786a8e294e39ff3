namespace Templates.Maps;

/// <summary>A piece of a map as seen from above, in x and z.</summary>
public abstract record Area
{
    private const float RaggedWavelength = 1.7f;

    /// <summary>How far the edge strays from its drawn line.</summary>
    public float Ragged { get; init; }

    public Rect Bounds => Grow(Outline, Ragged);

    protected abstract Rect Outline { get; }

    /// <summary>The distance to the edge: negative inside.</summary>
    public float Distance(Vector2 point) =>
        DistanceToOutline(point) + (Ragged > 0 ? Ragged * Noise.Smooth(point / RaggedWavelength) : 0);

    /// <summary>The same area in the other half: turned half round the middle of the map.</summary>
    public abstract Area Twin();

    public bool IsNear(Vector2 point, float reach) => Grow(Bounds, reach).Contains(point) && Distance(point) < reach;

    protected abstract float DistanceToOutline(Vector2 point);

    protected static Rect Grow(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Size + new Vector2(2 * by));
}

public sealed record CircleArea(Vector2 Centre, float Radius) : Area
{
    protected override Rect Outline => Grow(new Rect(Centre, Vector2.Zero), Radius);

    public override Area Twin() => this with { Centre = -Centre };

    protected override float DistanceToOutline(Vector2 point) => Vector2.Distance(point, Centre) - Radius;
}

public sealed record BoxArea(Vector2 Centre, Vector2 Size, float Yaw = 0) : Area
{
    protected override Rect Outline => Grow(new Rect(Centre, Vector2.Zero), Size.Length() / 2);

    public override Area Twin() => this with { Centre = -Centre };

    protected override float DistanceToOutline(Vector2 point)
    {
        var beyond = Vector2.Abs((point - Centre).Turned(-Yaw)) - Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }
}

/// <summary>A road or a river: all that lies within half its width of a line.</summary>
public sealed record StripArea : Area
{
    private readonly Vector2[] _line;
    private readonly float _width;

    public StripArea(Vector2[] line, float width)
    {
        (_line, _width) = (line, width);
        var least = line.Aggregate(Vector2.Min);
        Outline = Grow(new Rect(least, line.Aggregate(Vector2.Max) - least), width / 2);
    }

    protected override Rect Outline { get; }

    public override Area Twin() => new StripArea([.. _line.Select(point => -point)], _width) { Ragged = Ragged };

    protected override float DistanceToOutline(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < _line.Length; i++)
        {
            var (leg, offset) = (_line[i] - _line[i - 1], point - _line[i - 1]);
            var along = Scalar.Clamp01(Vector2.Dot(offset, leg) / MathF.Max(leg.LengthSquared(), 1e-6f));
            nearest = MathF.Min(nearest, (offset - leg * along).LengthSquared());
        }
        return MathF.Sqrt(nearest) - _width / 2;
    }
}

/// <summary>All that lies between two distances from the edge of the field. Distances into the field are negative.</summary>
public sealed record BeltArea(BoxArea Field, float Near, float Far) : Area
{
    protected override Rect Outline => Grow(new Rect(-Field.Size / 2, Field.Size), Far);

    public override Area Twin() => this;

    protected override float DistanceToOutline(Vector2 point)
    {
        var outside = Field.Distance(point);
        return MathF.Max(Near - outside, outside - Far);
    }
}
