using Db;

namespace Templates.Maps;

/// <summary>The land of a map: level within the field, and rising into hills beyond it.</summary>
/// <param name="Colour">What the land is, where no patch lies on it.</param>
/// <param name="Mottle">What it drifts towards here and there.</param>
/// <param name="Slope">What steep hillsides show.</param>
/// <param name="Patches">A later one covers an earlier one.</param>
public sealed record Ground(
    Color Colour,
    Color Mottle,
    Color Slope,
    float HillHeight,
    IReadOnlyList<Patch> Patches,
    Water? Water
);

/// <summary>A piece of ground with its own colour, its own sound underfoot, or both.</summary>
public sealed record Patch(Area Area, Color? Colour, ESurfaceType? Surface, Paving? Paving);

/// <summary>Slabs or planks laid on a patch, whose own colour shows in the joints.</summary>
/// <param name="Missing">The share of slabs that are gone.</param>
public sealed record Paving(Color Colour, Vector2 Size, float Missing);

/// <summary>The water lies deep between its banks, and rises to just under the feet in the shallows.</summary>
public sealed record Water(
    Color Colour,
    Color ShallowColour,
    Color Bank,
    IReadOnlyList<Area> Beds,
    IReadOnlyList<Area> Shallows
);
