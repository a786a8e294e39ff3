/*
 * Turns a UI image into quads for the batch: first its shadow, then the shape itself, so that the
 * shadow lies beneath. Panels and rings go out as boxes, which need no distance field. Icons take
 * their field from a font glyph, and polygons from a cache of fields sampled on demand. Partial
 * fill is a crop on the right, which cuts the shadow in the same proportion.
 */
using Pennon.Desktop.Interface.Fields;
using Pennon.Desktop.Rendering;
using Pennon.Engine.Canvases;
using Raylib_cs;

namespace Pennon.Desktop.Interface;

internal sealed class ImagePainter(QuadBatch batch, Portraits portraits)
{
    /// <summary>Fields come in a few sizes, so that resizing the window does not trace a new one for every step.</summary>
    private const int FieldStep = 64;
    private const int LargestField = 320;
    private const int MostFields = 64;

    private readonly Typeface _icons = new("Icons.ttf");
    private readonly Dictionary<(PolygonShape, int Width, int Height), DistanceField> _fields = [];

    /// <param name="canvasScale">The canvas's pixels to a unit, which unlike the image's own do not pulse.</param>
    public void Draw(in Placement placement, Rect area, UiImage image, float canvasScale)
    {
        if (image.FillAmount == 0f || area.Width <= 0f || area.Height <= 0f)
            return;

        (float, float)? crop = image.FillAmount == 1f ? null : (float.MinValue, area.X + area.Width * image.FillAmount);

        if (image.Shadow is { } shadow)
        {
            var shade = new Paint(shadow.Colour) { Blur = shadow.Blur, Crop = crop };
            DrawShape(placement.Moved(shadow.Offset), area, image.Shape, shade, canvasScale);
        }

        // The image's own alpha is already in the placement's opacity, as InterfaceRenderer fades
        // it by Colour.A. Keeping it here would apply it twice.
        var top = image.Colour with { A = 1f };
        var paint = new Paint(Fill(top), Fill(image.BottomColour ?? top))
        {
            Border = image.Border.GetValueOrDefault(),
            Crop = crop,
        };
        var sprite = image.Sprite is MeshSprite portrait ? portraits.Of(portrait) : (Texture2D?)null;
        DrawShape(placement, area, image.Shape, paint, canvasScale, sprite);

        Color Fill(Color colour) => image.Shade(colour with { A = colour.A * image.FillOpacity });
    }

    private void DrawShape(
        in Placement placement,
        Rect area,
        Shape shape,
        Paint paint,
        float scale,
        Texture2D? sprite = null
    )
    {
        switch (shape)
        {
            case PanelShape panel:
                batch.Box(placement, area, panel.CornerRadius, paint, sprite);
                break;
            case RingShape ring:
                // The batch cuts the radius to half the shorter side, so a square area gives a
                // circle.
                batch.Box(placement, area, float.MaxValue, paint with { RingThickness = ring.Thickness });
                break;
            // A glyph without ink is skipped, which also keeps the division below from dividing by
            // zero.
            case IconShape icon when _icons[(int)icon.Icon] is { Ink.Width: > 0f } glyph:
                // The longer side of the ink fits the shorter side of the area: ink of 0.8 by 0.4
                // in an area of 100 by 60 becomes 60 by 30.
                var size = glyph.Ink.Size * MathF.Min(area.Width, area.Height) / Longer(glyph.Ink.Size);
                batch.Figure(placement, new Rect(area.Centre - size / 2f, size), glyph.Field, paint);
                break;
            case PolygonShape polygon:
                batch.Figure(placement, area, FieldOf(polygon, area.Size * scale), paint);
                break;
        }
    }

    private static float Longer(Vector2 size) => MathF.Max(size.X, size.Y);

    private DistanceField FieldOf(PolygonShape shape, Vector2 pixels)
    {
        // The longer side is rounded up to a step: 100 by 50 pixels gives a field of 128 by 64.
        // Past 320 the field stops growing and is stretched instead.
        var side = MathF.Min(MathF.Ceiling(Longer(pixels) / FieldStep) * FieldStep, LargestField);
        var size = Vector2.Max(Vector2.Round(pixels * side / Longer(pixels)), Vector2.One);
        var key = (shape, Width: (int)size.X, Height: (int)size.Y);
        if (_fields.TryGetValue(key, out var field))
            return field;

        // Waiting quads refer to the atlas and not to this cache, so it can be emptied in the
        // middle of a frame.
        if (_fields.Count == MostFields)
            _fields.Clear();
        return _fields[key] = DistanceField.Sample(key.Width, key.Height, Outlines.Of(shape, size));
    }
}
