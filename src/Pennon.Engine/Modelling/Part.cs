using Pennon.Engine.Modelling.Geometry;

namespace Pennon.Engine.Modelling;

/// <summary>A colour that remembers its name in the palette, so that another palette can take its place.</summary>
internal readonly record struct Paint(string? Name, Color Colour)
{
    public Color In(IReadOnlyDictionary<string, Color> palette) =>
        Name is not null && palette.TryGetValue(Name, out var colour) ? colour : Colour;
}

/// <summary>One of the places where a part appears in its parent.</summary>
internal readonly record struct Placement(Matrix4x4 ToParent, bool SwapsSides);

/// <summary>A shape whose faces are worked out when they are wanted. Their number is a guess made beforehand.</summary>
internal sealed record PartShape(int FaceCount, Lazy<Solid> Solid);

/// <summary>A shape or a group, as it was read. Colour, mottling and bone pass down to the parts within.</summary>
internal sealed record Part(Placement[] Placements, PartShape? Shape, Part[] Children)
{
    public Paint? Paint { get; init; }

    public float? Mottle { get; init; }

    public string? Bone { get; init; }

    /// <summary>Colours that take the place of the named ones in the parts within.</summary>
    public (string Name, Paint Paint)[] Repaints { get; init; } = [];

    /// <summary>About how many faces this comes to, with every copy counted.</summary>
    public double FaceCount { get; } =
        Placements.Length * (Shape?.FaceCount ?? Math.Max(1, Children.Sum(child => child.FaceCount)));

    public int Depth { get; } = 1 + Children.Select(child => child.Depth).DefaultIfEmpty().Max();
}
