namespace Pennon.Desktop.Rendering;

/// <summary>How much the renderer may spend. Every quality has every effect; they differ in how finely it is drawn.</summary>
/// <param name="Oversampling">The most pixels of the world's picture along one pixel of the window.</param>
/// <param name="MostPixels">The world's picture never has more, however large the window. The interface stays sharp.</param>
/// <param name="ShadowTexelsPerUnit">The fineness of the shadows of still things.</param>
/// <param name="ShadowTile">The side, in texels, of the shadow of one moving thing.</param>
/// <param name="ShadowTilesAcross">Its square is the most moving things that cast shadows at once.</param>
/// <param name="ShadowReach">How far from the camera moving things cast shadows.</param>
public sealed record RenderQuality(
    float Oversampling,
    int MostPixels,
    float ShadowTexelsPerUnit,
    int ShadowTile,
    int ShadowTilesAcross,
    float ShadowReach
)
{
    private const int FewestProcessorsForFullSize = 4;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    public static RenderQuality Best { get; } = new(2, 3840 * 2160, 36, 320, 5, 80);

    /// <summary>For a machine on which the processor does the drawing.</summary>
    public static RenderQuality Frugal { get; } = new(1, 1400 * 800, 20, 208, 3, 22);

    public static RenderQuality For(string driver, int processors)
    {
        if (!SoftwareDrivers.Any(word => driver.Contains(word, StringComparison.OrdinalIgnoreCase)))
            return Best;
        return processors < FewestProcessorsForFullSize ? Frugal with { MostPixels = 960 * 540 } : Frugal;
    }

    public (int Width, int Height) PictureSize(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(Oversampling, MathF.Sqrt(MostPixels / ((float)windowWidth * windowHeight)));
        return (Math.Max((int)(windowWidth * scale), 1), Math.Max((int)(windowHeight * scale), 1));
    }
}
