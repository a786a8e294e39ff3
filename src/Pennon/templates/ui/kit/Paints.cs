/*
 * Extension methods that add an image or a text to an object, or restyle one already added. Images
 * all come from Paint; Panel, Card, Shade and Glyph are presets over it. Most return the new
 * component, so that calls such as Edged or Outlined can follow, while Card and Shade return the
 * object, so that children can be added.
 */
using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>Gives a rectangle its look.</summary>
public static class Paints
{
    private const float OutlinePerEm = 0.09f;

    /// <summary>
    /// Each call adds another image instead of changing an earlier one. Without a bottom colour,
    /// BottomColour stays null.
    /// </summary>
    public static UiImage Paint(this SceneObject target, Shape shape, Color colour, Color? bottom = null) =>
        target.Add(
            new UiImage
            {
                Shape = shape,
                Colour = colour,
                BottomColour = bottom,
            }
        );

    /// <summary>The dark glass that lies over the scene.</summary>
    public static UiImage Panel(this SceneObject target, Shape? shape = null, float opacity = 0.78f)
    {
        // Replaces the border and shadow as a set, so an Edged or Glowing meant to differ from the
        // theme has to come after Panel.
        var image = target.Paint(shape ?? Shape.Panel(Theme.Radius), Theme.Slate, Theme.Ink);
        (image.FillOpacity, image.Border, image.Shadow) = (opacity, Theme.Rim, Theme.DropShadow);
        return image;
    }

    /// <summary>A panel that holds a window's contents, and takes the touches that miss them.</summary>
    public static SceneObject Card(this SceneObject target)
    {
        target.Panel(Shape.Panel(Theme.CardRadius), opacity: 0.975f);
        return target.Add(new TouchBlocker()).Object;
    }

    /// <summary>Dims the scene behind a window.</summary>
    public static SceneObject Shade(this SceneObject target, float opacity) =>
        target.Paint(Shape.Box, Theme.Ink.Faded(opacity)).Object;

    public static UiImage Edged(this UiImage image, float width, Color colour)
    {
        image.Border = new Stroke(width, colour);
        return image;
    }

    /// <summary>
    /// An image holds one shadow, so the glow takes the place of a drop shadow.
    /// </summary>
    public static UiImage Glowing(this UiImage image, Color colour, float blur)
    {
        image.Shadow = new Shadow(colour, blur);
        return image;
    }

    public static UiImage Glyph(this SceneObject target, Icon icon, Color? colour = null) =>
        target.Paint(Shape.Of(icon), colour ?? Color.White);

    /// <summary>
    /// Keeps to one line whatever its width, so the rectangle must be wide enough. Layouts pass an
    /// empty text where the content is filled in later.
    /// </summary>
    public static UiText Caption(
        this SceneObject target,
        string text,
        float size,
        Color? colour = null,
        TextAlignment alignment = TextAlignment.Centre
    ) =>
        target.Add(
            new UiText
            {
                Text = text,
                Size = size,
                Colour = colour ?? Color.White,
                Alignment = alignment,
                Wraps = false,
            }
        );

    /// <summary>Running text, on as many lines as it needs.</summary>
    public static UiText Paragraph(
        this SceneObject target,
        float size,
        TextAlignment alignment = TextAlignment.Centre
    ) => target.Add(new UiText { Size = size, Alignment = alignment });

    /// <summary>Makes a text legible over anything.</summary>
    public static UiText Outlined(this UiText text)
    {
        // The width follows the size but not below 1.6: size 32 gives 2.88, while size 17 would
        // give 1.53 and gets 1.6. It is worked out once, so a later change of Size leaves it as it
        // was.
        text.Outline = new Stroke(MathF.Max(1.6f, text.Size * OutlinePerEm), Theme.Ink);
        return text;
    }
}
