namespace Pennon.Engine.ImmediateMode;

/// <summary>
/// Widgets that exist for as long as they are asked for in every GUI pass. Areas are in pixels from the screen's
/// upper left corner.
/// </summary>
public static class DebugGui
{
    private static readonly GuiStyle PlainStyle = new(Color.White, 15f);

    private static GuiFrame Frame => Runtime.Current.Gui;

    public static void Label(Rect area, string text, GuiStyle style) =>
        Frame.Add(new GuiWidget(GuiWidgetKind.Label, area, text, style));

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect area, string text)
    {
        var held = Frame.IsGripped(area) && area.Contains(Frame.Cursor);
        Frame.Add(new GuiWidget(GuiWidgetKind.Button, area, text, PlainStyle, held));
        return held && Frame.IsReleased;
    }

    /// <summary>Answers the value under the cursor while it is held, else <paramref name="value"/>.</summary>
    public static float Slider(Rect area, float value, float min, float max)
    {
        var held = Frame.IsGripped(area);
        if (held)
            value = Scalar.Lerp(min, max, Scalar.Clamp01((Frame.Cursor.X - area.X) / area.Width));
        Frame.Add(new GuiWidget(GuiWidgetKind.Slider, area, "", PlainStyle, held, (value - min) / (max - min)));
        return value;
    }
}
