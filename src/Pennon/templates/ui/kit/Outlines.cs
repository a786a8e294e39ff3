using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The interface's own shapes.</summary>
public static class Outlines
{
    public static Shape Arrowhead { get; } = Shape.Polygon(new(0f, 0f), new(1f, 0f), new(0.5f, 1f));
    public static Shape Pennant { get; } = Shape.Polygon(new(0.5f, 0f), new(1f, 1f), new(0f, 1f));

    /// <summary>The swallow-tailed end of a ribbon, flying to the right.</summary>
    public static Shape Swallowtail { get; } =
        Shape.Polygon(new(0f, 0f), new(1f, 0f), new(0.7f, 0.5f), new(1f, 1f), new(0f, 1f));
}
