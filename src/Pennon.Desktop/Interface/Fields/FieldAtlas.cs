/*
 * Keeps distance fields on the GPU, so that figures from many fields can be drawn with one texture
 * bound. Place uploads a field once and remembers its corner, filling rows from left to right.
 * When it returns null, the caller must draw what still refers to the texture, then call Clear and
 * place the field again.
 */
using Raylib_cs;

namespace Pennon.Desktop.Interface.Fields;

/// <summary>One texture that holds the fields in use, packed in rows.</summary>
internal sealed unsafe class FieldAtlas : IDisposable
{
    public const int Side = 2048;

    private const PixelFormat Format = PixelFormat.UncompressedR16;

    private readonly Dictionary<DistanceField, Vector2> _corners = [];
    private int _x;
    private int _y;
    private int _rowHeight;

    public FieldAtlas()
    {
        Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Side, Side, Format, 1),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    /// <summary>The field's first texel, after putting it in if need be. None when there is no room left.</summary>
    public Vector2? Place(DistanceField field)
    {
        if (_corners.TryGetValue(field, out var corner))
            return corner;

        // The next row starts below the tallest field of this one: heights of 90 and 140 move it
        // down by 140.
        if (_x + field.Width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + field.Height > Side)
            return null;

        fixed (Half* texels = field.Texels)
            Rlgl.UpdateTexture(Texture.Id, _x, _y, field.Width, field.Height, Format, texels);
        _corners[field] = corner = new Vector2(_x, _y);
        _x += field.Width;
        _rowHeight = Math.Max(_rowHeight, field.Height);
        return corner;
    }

    /// <summary>
    /// Forgets the places but leaves the texels, which later fields overwrite, so corners handed
    /// out before no longer hold.
    /// </summary>
    public void Clear()
    {
        _corners.Clear();
        (_x, _y, _rowHeight) = (0, 0, 0);
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture.Id);
}
