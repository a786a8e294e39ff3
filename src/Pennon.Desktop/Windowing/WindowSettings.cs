using Pennon.Desktop.Rendering;

namespace Pennon.Desktop.Windowing;

public sealed record WindowSettings
{
    /// <summary>In pixels. Without one, the window takes a size that suits the monitor.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Without one, the window picks what the machine can afford.</summary>
    public RenderQuality? Quality { get; init; }

    /// <summary>For taking pictures, with nobody watching.</summary>
    public bool IsHidden { get; init; }
}
