/*
 * Poses the moving models once and keeps the result for the drawing passes that follow. Pose fills
 * two lists: the parts of all models end to end, and one Figure for each model with parts, whose
 * range points into the first list. Draw and DrawInView read them, so Pose has to run first, and a
 * Figure is good only until the next Pose.
 */
using System.Runtime.InteropServices;
using Pennon.Desktop.Gpu;

namespace Pennon.Desktop.Rendering.Geometry;

/// <summary>One moving model as it stands in this picture: a run of the posed parts.</summary>
internal readonly record struct Figure(Extent Bounds, Vector3 Feet, bool CastsShadow, bool IsInView, Range Parts);

/// <summary>The moving models, posed once for each picture.</summary>
internal sealed class Figures(GpuCache<Mesh, TriangleBuffer> meshes)
{
    // As far as the wind can blow a cloth out of its mesh's bounds.
    private static readonly Vector3 Sway = new(0.08f);

    private readonly List<PosedPart> _parts = [];
    private readonly List<Figure> _figures = [];

    public ReadOnlySpan<Figure> All => CollectionsMarshal.AsSpan(_figures);

    public void Pose(IReadOnlyList<ModelRenderer> models, in Shot shot)
    {
        _parts.Clear();
        _figures.Clear();
        for (var index = 0; index < models.Count; index++)
        {
            var model = models[index];
            var parts = model.Pose();
            // BoundsOf starts from the first part, so a model without parts must not reach it.
            if (parts.IsEmpty)
                continue;

            var bounds = BoundsOf(parts);
            // Taken before the parts are added: with 12 in the list, a model of 3 gets 12..15.
            var run = _parts.Count..(_parts.Count + parts.Length);
            _parts.AddRange(parts);
            // A figure out of view is kept and only marked, so All still offers it to callers of
            // Draw.
            _figures.Add(new Figure(bounds, model.Transform.Position, model.CastsShadow, shot.Sees(bounds), run));
        }
    }

    public void DrawInView(Surface surface, ShaderProgram shader)
    {
        foreach (var figure in All)
        {
            if (figure.IsInView)
                Draw(figure, surface, shader);
        }
    }

    public void Draw(Figure figure, Surface surface, ShaderProgram shader)
    {
        foreach (ref readonly var part in CollectionsMarshal.AsSpan(_parts)[figure.Parts])
        {
            if (part.Surface != surface)
                continue;

            shader.Set("toWorld", part.ToWorld).Set("tint", part.Tint.Rgba);
            meshes[part.Mesh].Draw();
        }
    }

    private static Extent BoundsOf(ReadOnlySpan<PosedPart> parts)
    {
        var bounds = parts[0].Mesh.Bounds.Transformed(parts[0].ToWorld);
        foreach (ref readonly var part in parts[1..])
            bounds = bounds.With(part.Mesh.Bounds.Transformed(part.ToWorld));
        return new Extent(bounds.Min - Sway, bounds.Max + Sway);
    }
}
