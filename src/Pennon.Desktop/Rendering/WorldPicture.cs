/*
 * Holds the world's picture between Begin, after which the world is drawn, and Finish, which
 * brings it to the window. Finish smooths straight into the window when the sizes agree; otherwise
 * it smooths at the picture's own size and then fits the result to the window.
 */
using Pennon.Desktop.Gpu;

namespace Pennon.Desktop.Rendering;

/// <summary>The picture that the world is drawn into, at the size the quality allows, and its way into the window.</summary>
internal sealed class WorldPicture(Shaders shaders, TriangleBuffer sheet, RenderQuality quality) : IDisposable
{
    private (int Width, int Height) _window;
    private RenderTarget? _drawn;
    private RenderTarget? _smoothed;

    public void Begin(int windowWidth, int windowHeight)
    {
        if (_drawn is null || _window != (windowWidth, windowHeight))
        {
            Dispose();
            _window = (windowWidth, windowHeight);
            var size = quality.PictureSize(windowWidth, windowHeight);
            _drawn = new RenderTarget(size.Width, size.Height, hasDepth: true);
            // With the frugal quality a 1280 by 720 window keeps its size and needs no second
            // target, while 1920 by 1080 is drawn at 1411 by 793 and does.
            _smoothed = size == _window ? null : new RenderTarget(size.Width, size.Height);
        }
        _drawn.BeginBlank();
    }

    public void Finish()
    {
        DrawState.Overwrite();
        if (_smoothed is null)
            RenderTarget.BeginWindow();
        else
            _smoothed.Begin();
        Copy(shaders.Smooth, _drawn!);

        if (_smoothed is null)
            return;
        RenderTarget.BeginWindow();
        Copy(shaders.Fit, _smoothed);
    }

    public void Dispose()
    {
        _drawn?.Dispose();
        _smoothed?.Dispose();
    }

    private void Copy(ShaderProgram shader, RenderTarget picture)
    {
        shader.Use().Set("picture", picture).Set("texel", picture.Texel);
        sheet.Draw();
    }
}
