using System.Globalization;
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The interface's own shapes.</summary>
public static class Outlines
{
    public static Shape Arrowhead { get; } = Trace("0,0 100,0 50,100");
    public static Shape Pennant { get; } = Trace("50,0 100,100 0,100");

    /// <summary>The end of a ribbon, flying to the right.</summary>
    public static Shape Swallowtail { get; } = Trace("0,0 100,0 70,50 100,100 0,100");

    /// <summary>A piece of a ring with a point on it, aimed up.</summary>
    public static Shape DamageArrow { get; } =
        Trace("0,0 0,16 17,32 33,39 50,100 67,39 83,32 100,16 100,0 78,15 50,22 22,15");

    public static Shape Tower { get; } =
        Trace("6,0 94,0 82,72 100,80 100,100 78,100 78,91 61,91 61,100 39,100 39,91 22,91 22,100 0,100 0,80 18,72");

    /// <summary>A polygon through corners written as "x,y x,y …", in hundredths of its rectangle from the lower left.</summary>
    public static Shape Trace(string corners) =>
        Shape.Polygon([
            .. corners
                .Split(' ')
                .Select(corner => corner.Split(','))
                .Select(xy => new Vector2(Share(xy[0]), Share(xy[1]))),
        ]);

    private static float Share(string hundredths) => float.Parse(hundredths, CultureInfo.InvariantCulture) / 100f;
}
