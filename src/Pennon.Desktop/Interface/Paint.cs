using Pennon.Engine.Canvases;

namespace Pennon.Desktop.Interface;

/// <summary>How an outline is filled. Lengths are in the units of the thing that is drawn.</summary>
internal readonly record struct Paint(Color Top, Color Bottom)
{
    public Paint(Color colour)
        : this(colour, colour) { }

    public Stroke Border { get; init; }

    /// <summary>How far the outline is pushed out.</summary>
    public float Spread { get; init; }

    /// <summary>How far to either side of the outline the paint fades.</summary>
    public float Blur { get; init; }

    /// <summary>Leaves out everything deeper inside than this.</summary>
    public float? RingThickness { get; init; }

    /// <summary>Leaves out everything left or right of these.</summary>
    public (float Left, float Right)? Crop { get; init; }
}

/// <summary>Where something is drawn: from its own units to pixels from the lower left corner, and how solidly.</summary>
internal readonly record struct Placement(Matrix3x2 ToScreen, float Opacity = 1f)
{
    public float PixelsPerUnit =>
        MathF.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    public Placement Moved(Vector2 offset) => this with { ToScreen = Matrix3x2.CreateTranslation(offset) * ToScreen };

    public Placement Faded(float opacity) => this with { Opacity = Opacity * Scalar.Clamp01(opacity) };
}
