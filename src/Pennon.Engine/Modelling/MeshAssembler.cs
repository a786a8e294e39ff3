/*
 * Turns a tree of parts into triangle lists, one list for each bone. The constructor walks the
 * whole tree, multiplying placements and handing colour, mottling, bone and palette down in a
 * Brush, and leaves the result in _byBone. ByBone then wraps each bone's list as its own mesh,
 * while Whole moves the lists to the rest pose and joins them into one. Positions and colours run
 * in parallel, three entries to a triangle, and must grow together.
 */
using Pennon.Engine.Animation.Posing;
using Pennon.Engine.Graphics;
using Pennon.Engine.Modelling.Geometry;

namespace Pennon.Engine.Modelling;

/// <summary>Walks a model's parts and gathers their faces as coloured triangles.</summary>
internal sealed class MeshAssembler
{
    /// <summary>
    /// Also the key for triangles that hang on no bone: Whole leaves them where they are, and
    /// ByBone leaves them out.
    /// </summary>
    private const int NoBone = -1;

    private readonly Skeleton _skeleton;
    private readonly SortedDictionary<int, (List<Vector3> Positions, List<Color> Colours)> _byBone = [];

    private MeshAssembler(Part root, Skeleton skeleton, IReadOnlyDictionary<string, Color> palette)
    {
        _skeleton = skeleton;
        Add(root, new Brush(Matrix4x4.Identity, SwapsSides: false, NoBone, Color.White, Mottle: 0, palette));
    }

    public static BoneMesh[] ByBone(Part root, Skeleton skeleton, IReadOnlyDictionary<string, Color> palette) =>
        [
            .. new MeshAssembler(root, skeleton, palette)
                ._byBone.Where(entry => entry.Key != NoBone)
                .Select(entry => new BoneMesh(
                    entry.Key,
                    new Mesh([.. entry.Value.Positions], [.. entry.Value.Colours])
                )),
        ];

    public static Mesh Whole(Part root, Skeleton skeleton, IReadOnlyDictionary<string, Color> palette)
    {
        var toModel = new Matrix4x4[skeleton.Bones.Count];
        skeleton.Place(skeleton.RestPose, toModel);

        var (positions, colours) = (new List<Vector3>(), new List<Color>());
        foreach (var (bone, own) in new MeshAssembler(root, skeleton, palette)._byBone)
        {
            var matrix = bone == NoBone ? Matrix4x4.Identity : toModel[bone];
            // A bone scaled to nothing at rest would only add triangles without volume.
            if (matrix.GetDeterminant() == 0)
                continue;
            foreach (var position in own.Positions)
                positions.Add(Vector3.Transform(position, matrix));
            colours.AddRange(own.Colours);
        }
        return new Mesh([.. positions], [.. colours]);
    }

    private void Add(Part part, Brush outer)
    {
        // The part's own colour is looked up in the outer palette; its repaints reach only the
        // parts within.
        var brush = outer with
        {
            Colour = part.Paint?.In(outer.Palette) ?? outer.Colour,
            Mottle = part.Mottle ?? outer.Mottle,
            Palette = Repaint(outer.Palette, part.Repaints),
        };
        foreach (var placement in part.Placements)
        {
            // A bone does not reset the matrix, so the placements of the groups around it still
            // apply within the bone's space.
            brush.Matrix = placement.ToParent * outer.Matrix;
            // Two swaps cancel out: a mirrored part inside a mirrored group is back on its own
            // side.
            brush.SwapsSides = placement.SwapsSides != outer.SwapsSides;
            if (part.Bone is { } bone)
                brush.Bone = FindBone(bone, brush.SwapsSides);

            // The solid is built on first use and then shared by all placements of the shape.
            if (part.Shape is { } shape)
                Add(shape.Solid.Value, brush);
            foreach (var child in part.Children)
                Add(child, brush);
        }
    }

    private void Add(Solid solid, Brush brush)
    {
        if (!_byBone.TryGetValue(brush.Bone, out var triangles))
            _byBone[brush.Bone] = triangles = ([], []);

        // A mirror turns faces inside out, which taking their corners backwards undoes.
        var turn = brush.Matrix.GetDeterminant() < 0 ? 1 : 0;
        foreach (var face in solid.Faces)
        {
            var first = Vector3.Transform(face[0], brush.Matrix);
            // One brightness for the whole face, drawn from where it ends up, so copies of a part
            // differ. With a mottle of 0.2 it lies between 0.8 and 1.2. Solid.Add keeps no face
            // under three corners, so face[2] exists.
            var light = 1 + brush.Mottle * Scatter.At(first + Vector3.Transform(face[2], brush.Matrix), 0);
            var (r, g, b, a) = brush.Colour;
            var colour = new Color(MathF.Min(1, r * light), MathF.Min(1, g * light), MathF.Min(1, b * light), a);
            // A fan around the first corner. A square gives 0, 1, 2 and 0, 2, 3, or when mirrored
            // 0, 2, 1 and 0, 3, 2.
            for (var i = 2; i < face.Length; i++)
            {
                triangles.Positions.AddRange(
                    first,
                    Vector3.Transform(face[i - 1 + turn], brush.Matrix),
                    Vector3.Transform(face[i - turn], brush.Matrix)
                );
                triangles.Colours.AddRange(colour, colour, colour);
            }
        }
    }

    /// <summary>The mirror image of a part on "handR" belongs on "handL".</summary>
    private int FindBone(string name, bool swapsSides)
    {
        // Without an opposite bone in the skeleton, the part stays on the one it names.
        var opposite =
            swapsSides && name[^1] is ('L' or 'R')
                ? _skeleton.IndexOf(name[..^1] + (name[^1] == 'L' ? 'R' : 'L'))
                : NoBone;
        return opposite != NoBone ? opposite : _skeleton.IndexOf(name);
    }

    private static IReadOnlyDictionary<string, Color> Repaint(
        IReadOnlyDictionary<string, Color> palette,
        (string Name, Paint Paint)[] repaints
    )
    {
        if (repaints.Length == 0)
            return palette;

        var repainted = new Dictionary<string, Color>(palette);
        // Reads from the untouched palette, so two names can trade colours whatever their order.
        foreach (var (name, paint) in repaints)
            repainted[name] = paint.In(palette);
        return repainted;
    }

    /// <summary>What a part inherits from the groups around it.</summary>
    private record struct Brush(
        Matrix4x4 Matrix,
        bool SwapsSides,
        int Bone,
        Color Colour,
        float Mottle,
        IReadOnlyDictionary<string, Color> Palette
    );
}
