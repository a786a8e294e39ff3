namespace Pennon.Engine;

/// <summary>The screen in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static Vector2 Size => Runtime.Current.ScreenSize;

    /// <summary>The part that no notch covers: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
