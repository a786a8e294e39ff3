/*
 * Builds each solid from a series of corner rings, which Solid.Skin joins into side faces and
 * Solid.Cap closes at the ends. Spheres and cylinders are profiles handed to Lathe, which shares
 * Outward and Sweep with LatheArc; boxes, extrusions and tubes lay out their own rings. Rings must
 * follow one another in the direction that a ring's own face looks, or the surface turns inside
 * out. They may shrink to a point or coincide, because Solid.Add drops repeated corners and the
 * faces that vanish with them.
 */
namespace Pennon.Engine.Modelling.Geometry;

/// <summary>One ring of a lathe: its half-widths along x and z, its height, and how far forward its centre lies.</summary>
internal readonly record struct LatheRing(float Width, float Height, float Depth, float Forward = 0)
{
    public LatheRing(float radius, float height)
        : this(radius, height, radius) { }
}

/// <summary>The solids that models are made of.</summary>
internal static class Shapes
{
    public static Solid Box(Vector3 size, float bevel, Vector2 taper)
    {
        var half = size / 2;
        // A bevel beyond the smallest half-size would turn x or z negative and make the rings
        // cross over.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        // Bottom to top. With a size of 2 and a bevel of 0.25, the end rings lie at y = ±1 and
        // reach 0.75 sideways, while the middle ones lie at ±0.75 and reach the full 1.
        Vector3[][] rings =
        [
            Ring(-half.Y, 0),
            Ring(bevel - half.Y, bevel),
            Ring(half.Y - bevel, bevel),
            Ring(half.Y, 0),
        ];
        var solid = new Solid();
        solid.Skin(rings);
        solid.Cap(rings);
        return solid;

        Vector3[] Ring(float y, float swell)
        {
            var (x, z) = (half.X - bevel, half.Z - bevel);
            // Goes from 1 at the bottom to the whole taper at the top.
            var scale = Vector2.Lerp(Vector2.One, taper, y / size.Y + 0.5f);
            // Without swell these eight corners coincide in pairs and leave a rectangle.
            Vector2[] plan =
            [
                new(x, z + swell),
                new(x + swell, z),
                new(x + swell, -z),
                new(x, -z - swell),
                new(-x, -z - swell),
                new(-x - swell, -z),
                new(-x - swell, z),
                new(-x, z + swell),
            ];
            return [.. plan.Select(p => new Vector3(p.X * scale.X, y, p.Y * scale.Y))];
        }
    }

    public static Solid Sphere(Vector3 radii, int sides, int bands) =>
        Lathe(
            [
                .. Enumerable
                    .Range(0, bands + 1)
                    .Select(band =>
                    {
                        // Band 0 is the bottom pole and the last band the top one, so the rings
                        // rise as Skin needs. Both poles have no width.
                        var (across, down) = float.SinCosPi(band / (float)bands);
                        return new LatheRing(radii.X * across, -radii.Y * down, radii.Z * across);
                    }),
            ],
            sides
        );

    public static Solid Cylinder(float bottom, float top, float height, float bevel, int sides)
    {
        bevel = MathF.Min(bevel, height / 2);
        return Lathe(
            [
                new(MathF.Max(0, bottom - bevel), 0),
                new(bottom, bevel),
                new(top, height - bevel),
                new(MathF.Max(0, top - bevel), height),
            ],
            sides
        );
    }

    /// <summary>Turns a profile about y, with a face to the front. A profile that ends where it began makes a ring.</summary>
    public static Solid Lathe(LatheRing[] profile, int sides)
    {
        // The half step centres a face on the front: four sides put their corners at 45, 135, 225
        // and 315 degrees.
        var rings = Sweep(Outward(profile), sides, step => (step + 0.5f) * 360 / sides);
        var solid = new Solid();
        solid.Skin(rings);
        if (profile[0] != profile[^1])
            solid.Cap(rings);
        return solid;
    }

    /// <summary>A slice of a lathe between two headings, in degrees clockwise from the front.</summary>
    public static Solid LatheArc(LatheRing[] profile, int sides, float from, float to)
    {
        profile = Outward(profile);
        // An open profile is closed along the axis: (1, 0), (1, 2) becomes (0, 0), (1, 0), (1, 2),
        // (0, 2), (0, 0).
        LatheRing[] loop =
            profile[0] == profile[^1]
                ? profile
                : [OnAxis(profile[0]), .. profile, OnAxis(profile[^1]), OnAxis(profile[0])];
        // A slice does not meet itself again, so it needs one more corner than it has sides. If
        // from exceeded to, its faces would look inwards.
        var rings = Sweep(loop, sides + 1, step => float.Lerp(from, to, step / (float)sides));
        var solid = new Solid();
        solid.Skin(rings, closed: false);
        // The loop without its repeated last point is the cross-section, and its indices pick the
        // matching corners at either heading.
        solid.Cap(
            [.. loop[..^1].Select(ring => new Vector2(ring.Width, ring.Height))],
            back: [.. rings.Select(ring => ring[^1])],
            front: [.. rings.Select(ring => ring[0])]
        );
        return solid;

        static LatheRing OnAxis(LatheRing ring) => ring with { Width = 0, Depth = 0 };
    }

    /// <summary>Thickens an outline along z. A bevel of half the depth or more leaves a cutting edge.</summary>
    public static Solid Extrusion(Vector2[] outline, float depth, float bevel)
    {
        outline = Polygon.Anticlockwise(outline);
        var face = Polygon.Inset(outline, bevel);
        var rim = MathF.Max(0, depth / 2 - bevel);
        Vector3[][] rings = [Ring(face, -depth / 2), Ring(outline, -rim), Ring(outline, rim), Ring(face, depth / 2)];
        var solid = new Solid();
        solid.Skin(rings);
        // The outline is what gets triangulated; its inset keeps the same corner order, so the
        // indices fit both end rings.
        solid.Cap(outline, rings[0], rings[^1]);
        return solid;

        static Vector3[] Ring(Vector2[] points, float z) => [.. points.Select(p => new Vector3(p, z))];
    }

    public static Solid Tube(Vector3[] path, float[] radii, int sides)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            // The mean of the directions to and from this point. At either end the clamped index
            // makes one difference zero, so this relies on Normalized giving zero for it.
            var along = (
                (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized
                + (path[i] - path[Math.Max(i - 1, 0)]).Normalized
            ).Normalized;

            // Each ring takes its bearings from the one before, so the tube does not twist round bends.
            var beside = Vector3.Cross(along, across);
            // When the path runs within about half a degree of across, the cross product is too
            // short to give a direction, and y stands in.
            beside = (beside.LengthSquared() > 1e-4f ? beside : Vector3.Cross(along, Vector3.UnitY)).Normalized;
            across = Vector3.Cross(beside, along);

            rings[i] = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = float.SinCosPi((side + 0.5f) * 2 / sides);
                rings[i][side] = path[i] + radii[i] * (cos * across + sin * beside);
            }
        }
        var solid = new Solid();
        solid.Skin(rings);
        solid.Cap(rings);
        return solid;
    }

    /// <summary>The profile in the order that puts its faces outside, whichever way it was written.</summary>
    private static LatheRing[] Outward(LatheRing[] profile)
    {
        // Twice the signed area between profile and axis. A wall of radius 1 rising from 0 to 2
        // gives (1 + 1) * 2 = 4 and stays; written downwards it gives −4 and is reversed.
        var area = profile.Zip(profile.Skip(1), (a, b) => (a.Width + b.Width) * (b.Height - a.Height)).Sum();
        return area >= 0 ? profile : [.. Enumerable.Reverse(profile)];
    }

    /// <summary>
    /// Yields one ring for each profile point, with one corner for each step. Heading 0 points
    /// along +z and 90 along +x.
    /// </summary>
    private static Vector3[][] Sweep(LatheRing[] profile, int steps, Func<int, float> heading) =>
        Array.ConvertAll(
            profile,
            ring =>
                Enumerable
                    .Range(0, steps)
                    .Select(step => float.SinCosPi(heading(step) / 180))
                    .Select(turn => new Vector3(
                        ring.Width * turn.SinPi,
                        ring.Height,
                        ring.Depth * turn.CosPi + ring.Forward
                    ))
                    .ToArray()
        );
}
