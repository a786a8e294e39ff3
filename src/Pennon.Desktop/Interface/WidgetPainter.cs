/*
 * Draws key caps and debug widgets as stacked rounded boxes, with their text sent through the
 * TextPainter. Later boxes cover earlier ones, so each Draw goes from back to front and ends with
 * the text. Nothing is kept from one call to the next.
 */
using Pennon.Desktop.Input;
using Pennon.Engine.Canvases;
using Pennon.Engine.ImmediateMode;

namespace Pennon.Desktop.Interface;

/// <summary>Draws the things whose look is the window's own: key caps and the debug GUI.</summary>
internal sealed class WidgetPainter(QuadBatch batch, TextPainter text)
{
    private const float WidgetRadius = 5f;

    private static readonly Color Ink = Color.Hex(0x1b2233);
    private static readonly Paint CapSide = new(Color.Hex(0x6b7590));
    private static readonly Paint CapTop = new(Color.Hex(0xffffff), Color.Hex(0xd9dfec));
    private static readonly Paint Idle = new(Ink with { A = 0.85f }) { Border = new Stroke(1f, Color.Hex(0x8b95b0)) };
    private static readonly Paint Held = new(Color.Hex(0x4c5a80));

    /// <summary>All of a cap's measures follow from its height.</summary>
    public void Draw(in Placement placement, Rect area, KeyCap cap)
    {
        var name = cap.ForwardOnly ? KeyFingers.NameOfForwardKey : KeyFingers.NameOfKey(cap.Role);
        var (height, radius, travel, size) = (
            area.Height,
            area.Height * 0.24f,
            area.Height * 0.11f,
            area.Height * 0.56f
        );
        // A short name gets a square cap and a longer one a wider cap: at height 50 the padding is
        // 30, so a name 15 wide stays at 50 and one 60 wide gives 90.
        var width = MathF.Max(height, text.Measure(name, size) + height * 0.6f);
        var side = new Rect(area.Centre.X - width / 2f, area.Y, width, height);
        // Raised and shortened by the same travel, the top ends level with the side's upper edge
        // and leaves a strip of the side showing below.
        var top = side with { Y = side.Y + travel, Height = height - travel };

        batch.Box(placement, side, radius, new Paint(Ink with { A = 0.5f }) { Spread = travel / 2f });
        batch.Box(placement, side, radius, CapSide);
        batch.Box(placement, top, radius, CapTop);
        text.Draw(placement, top, name, size, Ink, TextAlignment.Centre);
    }

    public void Draw(GuiWidget widget)
    {
        var placement = new Placement(Matrix3x2.Identity);
        // Widget areas count down from the screen's top, but drawing counts up: on a screen 1080
        // high, a widget from 10 to 40 gets Y 1040.
        var area = widget.Area with { Y = Screen.Height - widget.Area.Max.Y };
        var alignment = widget.Kind == GuiWidgetKind.Label ? TextAlignment.Left : TextAlignment.Centre;
        if (widget.Kind != GuiWidgetKind.Label)
            batch.Box(placement, area, WidgetRadius, widget.IsHeld ? Held : Idle);
        if (widget.Kind == GuiWidgetKind.Slider)
        {
            // In a track of 200 by 20 the knob is 10 wide, and a share of 1 puts it 190 along,
            // just inside the end.
            var knob = area with { Width = area.Height / 2f };
            batch.Box(
                placement,
                knob with
                {
                    X = area.X + (area.Width - knob.Width) * widget.Share,
                },
                WidgetRadius,
                CapTop
            );
        }
        text.Draw(placement, area, widget.Text, widget.Style.TextSize, widget.Style.TextColour, alignment);
    }
}
