using Pennon.Desktop.Gpu;

namespace Pennon.Desktop.Rendering.Lighting;

/// <summary>
/// The shadows, contact darkening and shorelines of everything still, in one picture that lies on the ground.
/// Made once, it costs a pixel a single look-up. common.glsl says what each channel holds.
/// </summary>
internal sealed class LightMap(RenderTarget picture, Rect area)
{
    public const int Slot = 1;

    public RenderTarget Picture { get; } = picture;

    /// <summary>Scale and offset from x and z on the ground to a place in the picture.</summary>
    public Vector4 FromGround { get; } = Mapping(area);

    /// <summary>The scale and offset that take the area to the square from 0 to 1.</summary>
    public static Vector4 Mapping(Rect area) =>
        new(1 / area.Width, 1 / area.Height, -area.X / area.Width, -area.Y / area.Height);
}
