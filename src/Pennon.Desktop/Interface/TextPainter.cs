/*
 * Draws a text by letting a TextLayout place its letters, then sending a figure for each letter
 * with ink to the quad batch. Both Draw methods call Set first, which refills the one layout they
 * share, and DrawLayer then reads its Letters. So a text's layers have to be drawn before the next
 * Set replaces the pens.
 */
using Pennon.Desktop.Interface.Fields;
using Pennon.Engine.Canvases;

namespace Pennon.Desktop.Interface;

/// <summary>Draws text in one typeface.</summary>
internal sealed class TextPainter(QuadBatch batch, Typeface typeface)
{
    private readonly TextLayout _layout = new(character => typeface[character].Advance, Typeface.CapHeight);

    public float Measure(ReadOnlySpan<char> text, float size) => _layout.Measure(text) * size;

    public void Draw(in Placement placement, Rect area, UiText text)
    {
        // Set may shrink the text to fit, and it places the pens by the size it returns, so the
        // layers use that and not text.Size.
        var size = _layout.Set(text.Characters, area, text.Size, text.Alignment, text.Wraps);
        var outline = text.Outline.GetValueOrDefault();

        // Each layer is drawn whole before the next, or a letter's outline would cut into its neighbour.
        if (text.Shadow is { } shadow)
            DrawLayer(
                placement.Moved(shadow.Offset),
                size,
                new(shadow.Colour) { Spread = outline.Width, Blur = shadow.Blur }
            );
        if (outline.Width > 0f)
            DrawLayer(placement, size, new Paint(outline.Colour) { Spread = outline.Width });
        // Only this layer obeys tags, so a shadow or outline keeps one colour under letters of
        // several.
        DrawLayer(placement, size, new Paint(text.Shade(text.Colour with { A = 1f })), obeysTags: true);
    }

    public void Draw(
        in Placement placement,
        Rect area,
        string text,
        float size,
        Color colour,
        TextAlignment alignment
    ) => DrawLayer(placement, _layout.Set(text, area, size, alignment, wraps: false), new Paint(colour));

    private void DrawLayer(in Placement placement, float size, in Paint paint, bool obeysTags = false)
    {
        foreach (var letter in _layout.Letters)
        {
            if (char.IsWhiteSpace(letter.Character) || typeface[letter.Character] is not { Ink.Width: > 0f } glyph)
                continue;

            // The ink box is in ems from the pen: at size 20, an ink corner 0.1 right of the pen
            // lands 2 units right.
            var area = new Rect(letter.Pen + glyph.Ink.Min * size, glyph.Ink.Size * size);
            batch.Figure(placement, area, glyph.Field, obeysTags && letter.Colour is { } own ? new Paint(own) : paint);
        }
    }
}
