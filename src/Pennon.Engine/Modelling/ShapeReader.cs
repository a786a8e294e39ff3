/*
 * Finds which shape a part describes and checks its numbers while the content is being read, so
 * that faults show up then. Each reader returns a Draft: an estimated face count, and a function
 * that holds the checked values and calls Shapes. Read wraps that function in a Lazy, adding
 * roughness if asked for, so the costly work waits until a mesh is built. The estimate lets
 * ModelReader turn down a huge model before that.
 */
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
    private const int MostPoints = 128;
    /// <summary>
    /// Exact for a box without a bevel; a bevel can bring it to 26.
    /// </summary>
    private const int BoxFaces = 6;

    /// <summary>
    /// The order matters when a part has several of these fields: the first one found here wins.
    /// </summary>
    private static readonly (string Name, Func<ContentNode, ContentNode, Draft> Read)[] Kinds =
    [
        ("box", Box),
        ("lathe", Lathe),
        ("sphere", Sphere),
        ("cylinder", Cylinder),
        ("cone", Cone),
        ("outline", Outline),
        ("tube", Tube),
    ];

    /// <summary>
    /// Gives null after reporting a fault if the part names no known shape.
    /// </summary>
    public static PartShape? Read(ContentNode part)
    {
        foreach (var (name, read) in Kinds)
        {
            if (part.Optional(name) is not { } shape)
                continue;

            var (faces, build) = read(shape, part);
            var rough = part.Optional("rough")?.Float(0, Largest) ?? 0;
            var seed = part.Optional("seed")?.Int(0, 1_000_000) ?? 0;
            // Only values already read go into the function, so building never returns to the
            // content.
            return new PartShape(faces, new(() => rough > 0 ? build().Roughened(rough, seed) : build()));
        }

        part.Fault($"expected one of {string.Join(", ", Kinds.Select(kind => kind.Name))}, use or parts");
        return null;
    }

    private static Draft Box(ContentNode shape, ContentNode part)
    {
        var (size, bevel, taper) = (
            shape.Size(Smallest, Largest),
            Bevel(part),
            part.Optional("taper")?.Vector2(0, 100) ?? Vector2.One
        );
        return new(BoxFaces, () => Shapes.Box(size, bevel, taper));
    }

    private static Draft Sphere(ContentNode shape, ContentNode part)
    {
        var (radii, sides) = (shape.Size(Smallest, Largest), Sides(part));
        // Half the sides, rounded up: 8 sides give 4 bands, and the fewest, 3, give 2.
        var bands = part.Optional("rings")?.Int(2, MostSides) ?? (sides + 1) / 2;
        return new(sides * bands, () => Shapes.Sphere(radii, sides, bands));
    }

    private static Draft Cylinder(ContentNode shape, ContentNode part)
    {
        var (numbers, bevel, sides) = (Numbers(shape, most: 3, min: 0), Bevel(part), Sides(part));
        // Two numbers are radius and height, three are bottom radius, top radius and height. With
        // [1, 3], numbers[^2] is the first number again, so both ends get radius 1.
        return new(sides, () => Shapes.Cylinder(numbers[0], numbers[^2], numbers[^1], bevel, sides));
    }

    private static Draft Cone(ContentNode shape, ContentNode part)
    {
        var (size, sides) = (shape.Vector2(Smallest, Largest), Sides(part));
        // A cylinder whose top has no radius, so its upper ring shrinks to the tip.
        return new(sides, () => Shapes.Cylinder(size.X, 0, size.Y, 0, sides));
    }

    private static Draft Lathe(ContentNode shape, ContentNode part)
    {
        LatheRing[] profile = [.. Points(shape, Ring, atLeast: 2)];
        // A full turn needs three sides to enclose anything, but a slice is closed by its end
        // faces and can do with one.
        var (sides, arc) = (
            Sides(part, fewest: part.Optional("arc") is null ? 3 : 1),
            part.Optional("arc")?.Vector2(-360, 720)
        );
        return new(
            sides * profile.Length,
            () =>
                arc is { X: var a, Y: var b }
                    ? Shapes.LatheArc(profile, sides, MathF.Min(a, b), MathF.Max(a, b))
                    : Shapes.Lathe(profile, sides)
        );

        static LatheRing Ring(ContentNode row)
        {
            // A row is width, height, depth and forward. [1, 2] gives a round ring of radius 1 at
            // height 2, as depth falls back to width and forward to 0.
            var numbers = Numbers(row, most: 4, min: -Largest);
            return new LatheRing(
                numbers[0],
                numbers[1],
                numbers[numbers.Count > 2 ? 2 : 0],
                numbers.ElementAtOrDefault(3)
            );
        }
    }

    private static Draft Outline(ContentNode shape, ContentNode part)
    {
        Vector2[] points = [.. Points(shape, point => point.Vector2(), atLeast: 3)];
        var (depth, bevel) = (part["depth"].Float(0, Largest), Bevel(part));
        return new(points.Length, () => Shapes.Extrusion(points, depth, bevel));
    }

    private static Draft Tube(ContentNode shape, ContentNode part)
    {
        Vector3[] path = [.. Points(shape, point => point.Vector3(), atLeast: 2)];
        var (radius, sides) = (part["radius"], Sides(part));
        // A single radius must be above zero, while a list may hold zeros, which let the tube end
        // in a point.
        float[] radii =
            radius.Kind == JsonValueKind.Array
                ? [.. radius.List(one => one.Float(0, Largest))]
                : [.. Enumerable.Repeat(radius.Float(Smallest, Largest), path.Length)];
        // Shapes.Tube takes radii by the index of the path point, so the counts must agree. A
        // faulty path is not reported a second time through its radii.
        if (radii.Length != path.Length && !shape.IsFaulty)
            radius.Fault($"expected one number, or {path.Length}: one for each point");
        return new(sides * path.Length, () => Shapes.Tube(path, radii, sides));
    }

    private static float Bevel(ContentNode part) => part.Optional("bevel")?.Float(0, Largest) ?? 0;

    private static int Sides(ContentNode part, int fewest = 3) => part.Optional("sides")?.Int(fewest, MostSides) ?? 8;

    private static List<float> Numbers(ContentNode row, int most, float min)
    {
        var numbers = row.List(number => number.Float(min, Largest));
        if (numbers.Count >= 2 && numbers.Count <= most)
            return numbers;

        row.Fault($"expected a list of 2 to {most} numbers");
        // Two harmless numbers keep the callers' indexing valid, so reading can go on after the
        // fault.
        return [1, 1];
    }

    private static List<T> Points<T>(ContentNode shape, Func<ContentNode, T> read, int atLeast)
    {
        var points = shape.List(read, atLeast);
        if (points.Count > MostPoints)
            shape.Fault($"expected at most {MostPoints} points, found {points.Count}");
        return points;
    }

    private sealed record Draft(int FaceCount, Func<Solid> Build);
}
