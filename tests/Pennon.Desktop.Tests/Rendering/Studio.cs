using Pennon.Desktop.Rendering;
using Pennon.Desktop.Windowing;
using Pennon.Lab.Hosting;
using Raylib_cs;

namespace Pennon.Desktop.Tests.Rendering;

/// <summary>A small hidden window, opened once for the tests that look at pixels.</summary>
public sealed class Studio : IDisposable
{
    public const int Width = 480;
    public const int Height = 270;

    private readonly GameWindow _window;

    public Studio()
    {
        VirtualScreen.StartIfThereIsNoDisplay();
        _window = new GameWindow(
            new WindowSettings
            {
                Size = (Width, Height),
                Quality = RenderQuality.Frugal,
                IsHidden = true,
            }
        );
    }

    /// <summary>Draws the running engine, and answers the colour at a screen point, each channel from 0 to 1.</summary>
    public Vector3 ColourAt(Vector3 screenPoint)
    {
        _window.Draw(Runtime.Current);
        var picture = Raylib.LoadImageFromScreen();
        var colour = Raylib.GetImageColor(picture, (int)screenPoint.X, Height - 1 - (int)screenPoint.Y);
        Raylib.UnloadImage(picture);
        return new Vector3(colour.R, colour.G, colour.B) / 255;
    }

    public void Dispose() => _window.Dispose();
}
