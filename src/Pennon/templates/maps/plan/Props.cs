using Pennon.Engine.Graphics;
using Pennon.Engine.Modelling;

namespace Templates.Maps;

/// <summary>Something that maps may place: how it looks, and what of it stops feet, arrows and sight.</summary>
/// <param name="Length">How much of a row one piece fills, along its x.</param>
public sealed record Prop(IReadOnlyList<PropLook> Looks, IReadOnlyList<Solid> Solids, float Length);

/// <summary>One of the models that a prop is drawn with. Only a rotor has an axle.</summary>
public sealed record PropLook(Model Model, LookRole Role, Axle? Axle = null)
{
    public Surface Surface =>
        Role switch
        {
            LookRole.Cloth or LookRole.Plant => Surface.Cloth,
            LookRole.Light => Surface.Unlit,
            _ => Surface.Lit,
        };
}

public enum LookRole
{
    Body,

    /// <summary>Sways from its foot.</summary>
    Plant,

    /// <summary>Hangs from its top edge.</summary>
    Cloth,
    Light,
    Rotor,
}

/// <summary>It lies along the prop's z.</summary>
public sealed record Axle(Vector3 Hub, float DegreesPerSecond);

/// <summary>An upright block or post. Its area is a box or a circle.</summary>
/// <param name="From">The height of its underside.</param>
public sealed record Solid(Area Area, float From, float Height)
{
    private const float Headroom = 1.2f;

    /// <summary>Heroes pass under it, and only the camera and shots meet it.</summary>
    public bool IsOverhead => From >= Headroom;

    public Solid At(Placement place)
    {
        var scale = place.Scale.FromAbove();
        Area area = Area switch
        {
            BoxArea box => new BoxArea(Moved(box.Centre), box.Size * scale, box.Yaw + place.Yaw),
            CircleArea circle => new CircleArea(Moved(circle.Centre), circle.Radius * scale.Y),
            _ => throw new ArgumentOutOfRangeException(),
        };
        return new Solid(area, From * place.Scale.Y, Height * place.Scale.Y);

        Vector2 Moved(Vector2 point) => place.Point + (point * scale).Turned(place.Yaw);
    }
}

public readonly record struct Placement(Vector2 Point, float Yaw, Vector3 Scale)
{
    public Placement Twin() => this with { Point = -Point, Yaw = Yaw + 180 };
}

/// <summary>A prop in the colours that a map gives it.</summary>
public sealed record PaintedProp(Prop Prop, IReadOnlyDictionary<string, Color> Palette);

public sealed record PlacedProp(PaintedProp Paint, Placement Place);

/// <summary>Props strewn over an area, for the eye alone: solid ones are left out of the field.</summary>
/// <param name="Scale">The smallest and the largest.</param>
/// <param name="Clump">How many stand together.</param>
public sealed record Scatter(PaintedProp Paint, Area Area, int Count, Vector2 Scale, int Clump, ScatterGround On);

public enum ScatterGround
{
    /// <summary>Land that no patch covers.</summary>
    Open,
    Patches,
    Land,
    Water,
}
