/*
 * Turns a map's ground colours, hill height, patches and optional water into one Ground.
 * PlanReader looks colours up in the palette and works out the areas, so it must already hold the
 * map's palette and field. One patch entry can yield two patches, its area and the twin, which
 * share colour, surface and paving.
 */
using Db;
using Pennon.Engine.Content;

namespace Templates.Maps;

internal sealed class GroundReader(PlanReader plan)
{
    private const float LargestPaving = 60;

    public Ground Read(ContentNode map)
    {
        var ground = map["ground"];
        return new Ground(
            plan.Colour(ground["colour"]),
            plan.Colour(ground["mottle"]),
            plan.Colour(ground["slope"]),
            ground["hills"].Float(0, 40),
            [.. PlanReader.Entries(map, "patches").SelectMany(ReadPatches)],
            map.Optional("water") is { } water ? ReadWater(water) : null
        );
    }

    private IEnumerable<Patch> ReadPatches(ContentNode node)
    {
        var areas = plan.Areas(node);
        var colour = node.Optional("colour") is { } name ? plan.Colour(name) : (Color?)null;
        var surface = node.Optional("surface")?.Enum<ESurfaceType>();
        var paving = node.Optional("paving") is { } slabs ? ReadPaving(slabs) : null;

        if (colour is null && surface is null)
            node.Fault("a patch needs a colour or a surface");
        // Areas gives at least one area, so areas[0] exists. An entry that names no shape gets the
        // field, which is a box and passes.
        if ((surface is not null || paving is not null) && areas[0] is not (BoxArea or CircleArea))
            node.Fault("only a box or a circle can have a surface or paving");
        // Paving without a shape covers the whole field, so on a field 64 wide it faults here.
        if (paving is not null && areas[0].Bounds.Width > LargestPaving)
            node.Fault($"expected paving no more than {LargestPaving} across");
        return areas.Select(area => new Patch(area, colour, surface, paving));
    }

    private Paving ReadPaving(ContentNode node) =>
        new(plan.Colour(node["colour"]), node["size"].Vector2(0.2f, 10), node.Optional("missing")?.Float(0, 1) ?? 0);

    private Water ReadWater(ContentNode node) =>
        new(
            plan.Colour(node["colour"]),
            plan.Colour(node["shallowColour"]),
            plan.Colour(node["bank"]),
            [.. node["beds"].Items(atLeast: 1).SelectMany(plan.Areas)],
            [.. PlanReader.Entries(node, "shallows").SelectMany(plan.Areas)]
        );
}
