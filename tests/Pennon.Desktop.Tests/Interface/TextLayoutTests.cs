/*
 * Checks how TextLayout breaks, colours and shrinks text. Each letter advances by 1 at size 1, so
 * widths can be counted in characters: a rectangle 8 wide holds 8 letters.
 */
using Pennon.Desktop.Interface;
using Pennon.Engine.Canvases;

namespace Pennon.Desktop.Tests.Interface;

public sealed class TextLayoutTests
{
    private readonly TextLayout _layout = new(advanceOf: _ => 1f, capHeight: 1f);

    /// <summary>
    /// Leaves out white space, which is why the expected rows are written without spaces.
    /// </summary>
    private IEnumerable<Letter> Ink => _layout.Letters.ToArray().Where(letter => !char.IsWhiteSpace(letter.Character));

    [Theory]
    [InlineData("take the red flag", "takethe|redflag")]
    [InlineData("go\nhome", "go|home")]
    [InlineData("<color=#BADBAF>take the</color>", "takethe")]
    [InlineData("1 < 2 </color>", "1<2|</color>")]
    public void Lines_break_at_spaces_and_line_feeds_and_tags_take_no_room(string text, string lines)
    {
        _layout.Set(text, new Rect(0f, 0f, 8f, 10f), size: 1f, TextAlignment.Left, wraps: true);

        var rows = Ink.GroupBy(letter => letter.Pen.Y, letter => letter.Character).Select(row => string.Concat(row));
        Assert.Equal(lines, string.Join('|', rows));
    }

    [Fact]
    public void A_colour_holds_until_its_tag_closes()
    {
        _layout.Set("a<color=#FF0000>b\nc</color>d", default, size: 1f, TextAlignment.Left, wraps: true);

        // Null means that no tag colours the letter; the red carries over the line feed to c.
        Assert.Equal([null, Color.Hex(0xff0000), Color.Hex(0xff0000), null], Ink.Select(letter => letter.Colour));
    }

    [Fact]
    public void A_name_too_long_for_its_one_line_shrinks_onto_it()
    {
        var size = _layout.Set("Sir Longname", new Rect(0f, 0f, 9f, 1.2f), size: 1f, TextAlignment.Right, wraps: true);

        // Twelve letters on a width of 9 allow a size of at most 9 / 12 = 0.75.
        Assert.InRange(size, 0.7f, 0.75f);
        Assert.Single(Ink.DistinctBy(letter => letter.Pen.Y));
        // The last letter is one size wide, so its right edge must meet the rectangle's at 9.
        Assert.Equal(9f, Ink.Last().Pen.X + size, 0.001f);
    }
}
