using Raylib_cs;

namespace Pennon.Desktop.Interface.Fields;

/// <summary>A glyph's field, where its ink lies from the pen on the base line, and the pen's next step, in ems.</summary>
internal sealed record Glyph(DistanceField Field, Rect Ink, float Advance);

/// <summary>An embedded font. Each glyph is traced when it is first shown, so start-up pays for none.</summary>
internal sealed unsafe class Typeface(string resource)
{
    /// <summary>The height of a capital, in ems.</summary>
    public const float CapHeight = 0.727f;

    // raylib sizes a font by ascent plus descent and measures down from the ascent. These give Inter an even em.
    private const int LinePixels = 121;
    private const int AscentPixels = 96;
    private const float EmPixels = 100f;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private byte[]? _file;

    public Glyph this[int codePoint] =>
        _glyphs.TryGetValue(codePoint, out var glyph) ? glyph : _glyphs[codePoint] = Trace(codePoint);

    private Glyph Trace(int codePoint)
    {
        GlyphInfo* traced;
        fixed (byte* file = _file ??= Read())
            traced = Raylib.LoadFontData(file, _file.Length, LinePixels, &codePoint, 1, FontType.Default);

        var (width, height) = codePoint == ' ' ? (0, 0) : (traced->Image.Width, traced->Image.Height);
        var field = DistanceField.Trace(new ReadOnlySpan<byte>(traced->Image.Data, width * height), width, height);
        var corner = new Vector2(traced->OffsetX, AscentPixels - traced->OffsetY - height);

        // raylib rounds the advance down.
        var advance = (traced->AdvanceX + 0.5f) / EmPixels;
        Raylib.UnloadFontData(traced, 1);
        return new Glyph(field, new Rect(corner / EmPixels, new Vector2(width, height) / EmPixels), advance);
    }

    private byte[] Read()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
