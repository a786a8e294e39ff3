using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The interface's colours and measures. Lengths are in canvas units: pixels of a 1280 × 720 window.</summary>
public static class Theme
{
    public const float Margin = 18f;
    public const float Radius = 14f;
    public const float CardRadius = 24f;

    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    public static readonly Color Ink = Color.Hex(0x0d1226);
    public static readonly Color Slate = Color.Hex(0x212b4d);
    public static readonly Color Muted = Color.Hex(0xaeb9dc);
    public static readonly Color Accent = Color.Hex(0xffd04d);
    public static readonly Color DeepAccent = Color.Hex(0xf59e1f);

    /// <summary>The lit rim of a panel.</summary>
    public static readonly Stroke Rim = new(1.5f, Color.White.Faded(0.16f));
    public static readonly Shadow DropShadow = new(Ink.Faded(0.4f), 10f, new Vector2(0f, -3f));

    /// <summary>Round frames are the player's side and square ones the enemy's, so that colour is not the only cue.</summary>
    public static readonly TeamStyle Blue = new(Color.Hex(0x2f78f5), Shape.Disc);
    public static readonly TeamStyle Red = new(Color.Hex(0xee3b36), Shape.Panel(10f));

    public static Color Faded(this Color colour, float alpha) => colour with { A = alpha };
}

public sealed record TeamStyle(Color Colour, Shape Frame)
{
    public Color Light => Color.Lerp(Colour, Color.White, 0.28f);
    public Color Dark => Color.Lerp(Colour, Theme.Ink, 0.62f);
}
