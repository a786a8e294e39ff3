using Pennon.Engine.Graphics;

namespace Pennon.Engine.Canvases;

/// <summary>A shape, filled with a colour or showing a sprite.</summary>
public sealed class UiImage : Graphic
{
    public Shape Shape { get; set; } = Shape.Box;

    /// <summary>How solid the inside is. Unlike the colour's alpha it leaves border and shadow as they are.</summary>
    public float FillOpacity { get; set; } = 1f;

    /// <summary>Grades the fill from <see cref="Graphic.Colour"/> at the top to this at the bottom.</summary>
    public Color? BottomColour { get; set; }

    public Stroke? Border { get; set; }

    /// <summary>Drawn in place of the fill, multiplied by the colour and cut to a panel's or a disc's outline.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the width that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 1f) : 0f;
    } = 1f;
}
