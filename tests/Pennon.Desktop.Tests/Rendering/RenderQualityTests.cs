/*
 * Checks the width at which the world is drawn. The software renderer llvmpipe gets at most the
 * window's width, and less with few processors (960 of 1280) or a large window; the other driver
 * doubles 1280 but keeps 3840.
 */
using Pennon.Desktop.Rendering;

namespace Pennon.Desktop.Tests.Rendering;

public sealed class RenderQualityTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 8, 1280, 720, 1280)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 8, 3840, 2160, 1411)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 2, 1280, 720, 960)]
    [InlineData("Mesa Graphics 620", 8, 1280, 720, 2560)]
    [InlineData("Mesa Graphics 620", 8, 3840, 2160, 3840)]
    public void The_world_is_drawn_as_finely_as_the_driver_can_afford(
        string driver,
        int processors,
        int width,
        int height,
        int drawnWidth
    ) => Assert.Equal(drawnWidth, RenderQuality.For(driver, processors).PictureSize(width, height).Width);
}
