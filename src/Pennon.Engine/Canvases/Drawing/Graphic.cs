namespace Pennon.Engine.Canvases;

/// <summary>Something drawn in its object's rectangle. Parents are drawn before children, siblings in order.</summary>
public abstract class Graphic : CanvasElement
{
    /// <summary>Its alpha fades the whole graphic: border, outline and shadow too.</summary>
    public Color Colour { get; set; } = Color.White;

    public Shadow? Shadow { get; set; }

    /// <summary>Shifts the colour towards white (up to 1) or black (down to −1): how a control answers a pointer.</summary>
    public float Highlight { get; set; }

    /// <summary>A colour of this graphic as it looks under the highlight.</summary>
    public Color Shade(Color colour) =>
        Color.Lerp(colour, (Highlight > 0f ? Color.White : Color.Black) with { A = colour.A }, MathF.Abs(Highlight));
}

/// <summary>A line along an edge, in canvas units: inside a shape, outside a letter.</summary>
public readonly record struct Stroke(float Width, Color Colour);

/// <summary>A soft copy behind a graphic, in canvas units. A bright one without offset is a glow.</summary>
public readonly record struct Shadow(Color Colour, float Blur, Vector2 Offset = default);
