/*
 * Checks that rectangles keep their place when the screen is resized, and that text can be
 * rewritten without allocating.
 */
using Pennon.Engine.Canvases;

namespace Pennon.Engine.Tests.Canvases;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The scale is the smaller ratio to 1280 by 720: for 1024 by 768, 0.8 and not 1.07.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void An_anchored_rectangle_keeps_to_its_corner_on_any_screen(int width, int height, float scale)
    {
        var corner = RectTransform.At(Anchor.TopRight, new Vector2(-10f), new Vector2(100f));
        Canvas
            .Object.AddChild(new SceneObject("Margin", RectTransform.Stretched(20f)))
            .AddChild(new SceneObject("Corner", corner));

        Runtime.Resize(width, height);

        var pixel = corner.LocalToScreen(corner.Rect.Min, Canvas.Camera);
        // Margin 20, offset 10 and size 100 add up to 130 units.
        Assert.Equal(width - 130f * scale, pixel.X, 0.01f);
        Assert.Equal(height - 130f * scale, pixel.Y, 0.01f);
        Assert.Equal(Canvas.RectTransform.Rect.Max.X - 30f, corner.Position.X, 0.01f);
    }

    [Fact]
    public void Writing_numbers_into_a_text_allocates_nothing()
    {
        var text = Place(new UiText());
        void Write(int percent) => text.Write($"{percent}% of {37.5f}");
        // Writes the longest text first, so that one-time allocations fall outside the
        // measurement.
        Write(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var percent = 0; percent <= 50; percent++)
            Write(percent);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("50% of 37.5", text.Text);
    }
}
