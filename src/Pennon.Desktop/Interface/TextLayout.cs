using System.Runtime.InteropServices;
using Pennon.Engine.Canvases;

namespace Pennon.Desktop.Interface;

/// <summary>A character, the colour that its tag gives it, and its pen position on the base line.</summary>
internal record struct Letter(char Character, Color? Colour, Vector2 Pen = default);

/// <summary>Breaks a text into lines and sets them in a rectangle.</summary>
/// <param name="advanceOf">A character's width in ems.</param>
/// <param name="capHeight">A capital's height in ems: lines are centred by it.</param>
internal sealed class TextLayout(Func<char, float> advanceOf, float capHeight)
{
    private const float LineHeight = 1.28f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.5f;
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    private readonly List<Letter> _letters = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly Stack<Color> _colours = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>Fills <see cref="Letters"/>, and answers the size at which they fit: the one asked for, or less.</summary>
    public float Set(ReadOnlySpan<char> text, Rect area, float size, TextAlignment alignment, bool wraps)
    {
        ReadTags(text);

        // A rectangle without a size only marks a place.
        var room = new Vector2(area.Width > 0f ? area.Width : 1e9f, area.Height > 0f ? area.Height : 1e9f);
        var smallest = size * SmallestShare;
        while (!Break(room / size, wraps) && size > smallest)
            size *= ShrinkStep;

        var letters = CollectionsMarshal.AsSpan(_letters);
        var baseLine = area.Centre.Y + (BlockHeight / 2f - capHeight) * size;
        foreach (var (start, end, width) in _lines)
        {
            var x = area.X + (area.Width - width * size) * (int)alignment / 2f;
            foreach (ref var letter in letters[start..end])
            {
                letter.Pen = new Vector2(x, baseLine);
                x += advanceOf(letter.Character) * size;
            }
            baseLine -= LineHeight * size;
        }
        return size;
    }

    /// <summary>The width of a plain text on one line, in ems.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += advanceOf(character);
        return width;
    }

    private float BlockHeight => (_lines.Count - 1) * LineHeight + capHeight;

    private void ReadTags(ReadOnlySpan<char> text)
    {
        _letters.Clear();
        _colours.Clear();
        while (!text.IsEmpty)
        {
            var end = text.StartsWith(OpenTag) ? text.IndexOf('>') : -1;
            if (end > 0 && Color.TryParse(text[OpenTag.Length..end], out var colour))
            {
                _colours.Push(colour);
                text = text[(end + 1)..];
            }
            else if (text.StartsWith(CloseTag) && _colours.TryPop(out _))
            {
                text = text[CloseTag.Length..];
            }
            else
            {
                if (text[0] != '\r')
                    _letters.Add(new Letter(text[0], _colours.TryPeek(out var current) ? current : null));
                text = text[1..];
            }
        }
    }

    /// <summary>Finds the lines, and answers whether they fit the room, which is in ems.</summary>
    private bool Break(Vector2 room, bool wraps)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= _letters.Count; start = _lines[^1].End + 1)
        {
            _lines.Add(LineFrom(start, wraps ? room.X : float.MaxValue));
            widest = MathF.Max(widest, _lines[^1].Width);
        }
        return widest <= room.X && BlockHeight <= room.Y;
    }

    private (int Start, int End, float Width) LineFrom(int start, float room)
    {
        (int, int, float)? upToLastSpace = null;
        var (end, width) = (start, 0f);
        for (; end < _letters.Count && _letters[end].Character is not '\n' and var character; end++)
        {
            if (character == ' ')
                upToLastSpace = (start, end, width);
            width += advanceOf(character);
            if (width > room && upToLastSpace is { } line)
                return line;
        }
        return (start, end, width);
    }
}
