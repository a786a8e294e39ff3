using Pennon.Engine.Canvases;
using Raylib_cs;
using Templates.Ui;

namespace Pennon.Desktop.Windowing;

/// <summary>The game's emblem, as the picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 64;
    private const int Oversampling = 4;

    public static void Set()
    {
        var icon = Paint();
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    private static Image Paint()
    {
        const int side = Side * Oversampling;

        // Clear, but of the rim's colour, or shrinking would leave a dark fringe.
        var image = Raylib.GenImageColor(side, side, Bytes(Emblem.Layers[0].Colour with { A = 0 }));
        var crossings = new List<int>();
        foreach (var (shape, colour) in Emblem.Layers)
        {
            for (var row = 0; row < side; row++)
            {
                Cross(((PolygonShape)shape).Corners, 1 - (row + 0.5f) / side, side, crossings);
                for (var pair = 0; pair < crossings.Count; pair += 2)
                    Raylib.ImageDrawRectangle(
                        ref image,
                        crossings[pair],
                        row,
                        crossings[pair + 1] - crossings[pair],
                        1,
                        Bytes(colour)
                    );
            }
        }
        Raylib.ImageResize(ref image, Side, Side);
        return image;
    }

    /// <summary>Finds the columns at which a level line enters and leaves the polygon.</summary>
    private static void Cross(Vector2[] corners, float height, int side, List<int> crossings)
    {
        crossings.Clear();
        var from = corners[^1];
        foreach (var to in corners)
        {
            if (from.Y > height != to.Y > height)
                crossings.Add((int)(float.Lerp(from.X, to.X, (height - from.Y) / (to.Y - from.Y)) * side));
            from = to;
        }
        crossings.Sort();
    }

    private static Raylib_cs.Color Bytes(Color colour) => new(colour.R, colour.G, colour.B, colour.A);
}
