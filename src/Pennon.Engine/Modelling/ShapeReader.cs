using System.Text.Json;
using Pennon.Engine.Content;
using Pennon.Engine.Modelling.Geometry;

namespace Pennon.Engine.Modelling;

/// <summary>Reads a part's shape at once, and leaves working out its faces until they are wanted.</summary>
internal static class ShapeReader
{
    private const float Smallest = 0.001f;
    private const float Largest = 1000;
    private const int MostSides = 64;

    private static readonly (string Name, Func<ContentNode, ContentNode, Func<Solid>> Read)[] Kinds =
    [
        ("box", Box),
        ("lathe", Lathe),
        ("sphere", Sphere),
        ("cylinder", Cylinder),
        ("cone", Cone),
        ("outline", Outline),
        ("tube", Tube),
    ];

    public static Lazy<Solid>? Read(ContentNode part)
    {
        foreach (var (name, read) in Kinds)
        {
            if (part.Optional(name) is not { } shape)
                continue;

            var build = read(shape, part);
            var rough = part.Optional("rough")?.Float(0, Largest) ?? 0;
            var seed = part.Optional("seed")?.Int(0, 1_000_000) ?? 0;
            return new Lazy<Solid>(() => rough > 0 ? build().Roughened(rough, seed) : build());
        }

        part.Fault($"expected one of {string.Join(", ", Kinds.Select(kind => kind.Name))}, use or parts");
        return null;
    }

    private static Func<Solid> Box(ContentNode shape, ContentNode part)
    {
        var (size, bevel, taper) = (
            shape.Size(Smallest, Largest),
            Bevel(part),
            part.Optional("taper")?.Vector2(0, 100) ?? Vector2.One
        );
        return () => Shapes.Box(size, bevel, taper);
    }

    private static Func<Solid> Sphere(ContentNode shape, ContentNode part)
    {
        var (radii, sides) = (shape.Size(Smallest, Largest), Sides(part));
        var bands = part.Optional("rings")?.Int(2, MostSides) ?? (sides + 1) / 2;
        return () => Shapes.Sphere(radii, sides, bands);
    }

    private static Func<Solid> Cylinder(ContentNode shape, ContentNode part)
    {
        var (numbers, bevel, sides) = (Numbers(shape, most: 3, min: 0), Bevel(part), Sides(part));
        return () => Shapes.Cylinder(numbers[0], numbers[^2], numbers[^1], bevel, sides);
    }

    private static Func<Solid> Cone(ContentNode shape, ContentNode part)
    {
        var (size, sides) = (shape.Vector2(Smallest, Largest), Sides(part));
        return () => Shapes.Cylinder(size.X, 0, size.Y, 0, sides);
    }

    private static Func<Solid> Lathe(ContentNode shape, ContentNode part)
    {
        LatheRing[] profile = [.. shape.List(Ring, atLeast: 2)];
        var (sides, arc) = (
            Sides(part, fewest: part.Optional("arc") is null ? 3 : 1),
            part.Optional("arc")?.Vector2(-360, 720)
        );
        return () =>
            profile.Length < 2 ? new Solid()
            : arc is { X: var a, Y: var b } ? Shapes.LatheArc(profile, sides, MathF.Min(a, b), MathF.Max(a, b))
            : Shapes.Lathe(profile, sides);

        static LatheRing Ring(ContentNode row)
        {
            var numbers = Numbers(row, most: 4, min: -Largest);
            return new LatheRing(
                numbers[0],
                numbers[1],
                numbers[numbers.Count > 2 ? 2 : 0],
                numbers.ElementAtOrDefault(3)
            );
        }
    }

    private static Func<Solid> Outline(ContentNode shape, ContentNode part)
    {
        Vector2[] points = [.. shape.List(point => point.Vector2(), atLeast: 3)];
        var (depth, bevel) = (part["depth"].Float(0, Largest), Bevel(part));
        return () => Shapes.Extrusion(points, depth, bevel);
    }

    private static Func<Solid> Tube(ContentNode shape, ContentNode part)
    {
        Vector3[] path = [.. shape.List(point => point.Vector3(), atLeast: 2)];
        var (radius, sides) = (part["radius"], Sides(part));
        float[] radii =
            radius.Kind == JsonValueKind.Array
                ? [.. radius.List(one => one.Float(0, Largest))]
                : [.. Enumerable.Repeat(radius.Float(Smallest, Largest), path.Length)];
        if (radii.Length != path.Length)
            radius.Fault($"expected one number, or {path.Length}: one for each point");
        return () => path.Length < 2 || radii.Length != path.Length ? new Solid() : Shapes.Tube(path, radii, sides);
    }

    private static float Bevel(ContentNode part) => part.Optional("bevel")?.Float(0, Largest) ?? 0;

    private static int Sides(ContentNode part, int fewest = 3) => part.Optional("sides")?.Int(fewest, MostSides) ?? 8;

    private static List<float> Numbers(ContentNode row, int most, float min)
    {
        var numbers = row.List(number => number.Float(min, Largest));
        if (numbers.Count >= 2 && numbers.Count <= most)
            return numbers;

        row.Fault($"expected a list of 2 to {most} numbers");
        return [1, 1];
    }
}
