using Pennon.Engine.Canvases;

namespace Templates.Ui;

/// <summary>The game's badge: a swallow-tailed pennon on a shield. Every layer fills the same square.</summary>
public static class Emblem
{
    public static IReadOnlyList<(Shape Shape, Color Colour)> Layers { get; } =
    [
        (Outlines.Trace("50,100 93,89 93,48 87,29 72,13 50,0 28,13 13,29 7,48 7,89"), Theme.Accent),
        (Outlines.Trace("50,94 87,84.5 87,49 81.7,32.3 68.3,17.8 50,7 31.7,17.8 18.3,32.3 13,49 13,84.5"), Theme.Slate),
        (Outlines.Trace("47,70 82,65 69,54.5 81,42 47,40"), Theme.DeepAccent),
        (Outlines.Trace("47,40 57,47 47,47"), Color.Hex(0xb8690f)),
        (Outlines.Trace("30,76 57,74 57,47 30,46"), Theme.Accent),
        (Outlines.Trace("27,78 24.5,80.5 29.2,87 34,80.5 31.5,78 31.5,25 27,29.5"), Color.White),
    ];

    /// <summary>Returns the lowest layer, which casts the shadow.</summary>
    public static UiImage PaintEmblem(this SceneObject target)
    {
        var images = Layers.Select(layer => target.Cover("Layer").Paint(layer.Shape, layer.Colour)).ToList();
        images[0].Shadow = Theme.DropShadow;
        return images[0];
    }
}
