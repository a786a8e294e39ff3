/*
 * Paints one stage, seen from one viewpoint, as a fixed sequence of passes. Draw gets the prepared
 * map, culls scenery and poses figures, prepares shadows, then draws solids, gizmos, sky, shadows
 * and glow between the picture's Begin and Finish. The prepared map outlives the frame and is
 * replaced when another stage arrives. Shaders, the sheet and the mesh cache are made once and
 * shared with the helpers.
 */
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Rendering.Geometry;
using Pennon.Desktop.Rendering.Lighting;
using Raylib_cs;

namespace Pennon.Desktop.Rendering;

/// <summary>Draws a <see cref="Stage"/> into the window. It reads the scene and never changes it.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const float SceneryFill = 0.03f;
    private const float FigureFill = 0.22f;
    /// <summary>
    /// Counted in pictures, not time: at 60 a second, a sweep comes every 15 seconds.
    /// </summary>
    private const int PicturesBetweenSweeps = 900;

    private readonly Shaders _shaders = new();
    private readonly TriangleBuffer _sheet = Sheet.Create();
    private readonly GpuCache<Mesh, TriangleBuffer> _meshes = new(Triangles.Upload);
    private readonly ParticleShapes _particles = new();
    /// <summary>
    /// Kept as one instance because it is the key by which DrawGizmos finds its triangles in the
    /// cache.
    /// </summary>
    private readonly Mesh _gizmoBall = GizmoBall();
    private readonly Figures _figures;
    private readonly LightMapBaker _baker;
    private readonly MovingShadows _shadows;
    private readonly WorldPicture _picture;
    private PreparedMap? _map;
    private int _picturesDrawn;

    public WorldRenderer(RenderQuality quality)
    {
        _figures = new Figures(_meshes);
        _baker = new LightMapBaker(_shaders, _sheet, quality);
        _shadows = new MovingShadows(_shaders, _sheet, quality);
        _picture = new WorldPicture(_shaders, _sheet, quality);
        Portraits = new Portraits(_shaders);
    }

    public Portraits Portraits { get; }

    public void Draw(Stage stage, Viewpoint viewpoint, int width, int height)
    {
        // Flushes what raylib still has queued, so that it is not drawn later amid the world's
        // passes and under their state.
        Rlgl.DrawRenderBatchActive();
        var map = MapOf(stage);
        // Without the cast, 1280 by 720 would divide as integers and give 1.
        var shot = new Shot(viewpoint, (float)width / height, map.Atmosphere, map.LightMap, map.Age);
        map.Scenery.Cull(shot);
        _figures.Pose(stage.Moving, shot);
        _shadows.Prepare(shot, _figures);

        _picture.Begin(width, height);
        DrawSolids(shot, map.Scenery);
        DrawGizmos(shot, stage.Gizmos);
        map.Sky.Draw(shot, _shaders.Sky);
        _shadows.Draw(shot);

        // Blended surfaces mix with what is already in the picture, so they follow everything
        // solid.
        DrawState.SeeThrough(BlendMode.AlphaPremultiply);
        Draw(shot, Surface.Glow, map.Scenery);
        shot.Begin(_shaders.Glow);
        _particles.Draw(stage.Emitters, shot);

        _picture.Finish();
        DrawState.HandBack();
        if (++_picturesDrawn % PicturesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Frees what was prepared for a map that has gone, to make room for the one that is loading.</summary>
    public void LetGoOfOldMap(Stage stage)
    {
        if (_map is null || _map.IsOf(stage))
            return;

        _map.Dispose();
        _map = null;
        Sweep();
    }

    /// <summary>
    /// Shaders and the sheet go last, after the helpers that were given them.
    /// </summary>
    public void Dispose()
    {
        _map?.Dispose();
        _picture.Dispose();
        Portraits.Dispose();
        _shadows.Dispose();
        _baker.Dispose();
        _particles.Dispose();
        _meshes.Dispose();
        _sheet.Dispose();
        _shaders.Dispose();
    }

    private PreparedMap MapOf(Stage stage)
    {
        LetGoOfOldMap(stage);
        // The old map is already null here if the stage changed, so the first picture of a stage
        // pays for preparing it.
        return _map ??= new PreparedMap(stage, _baker);
    }

    private void DrawSolids(in Shot shot, Scenery scenery)
    {
        DrawState.Solid();
        Draw(shot, Surface.Lit, scenery);
        Draw(shot, Surface.Unlit, scenery);
        DrawState.Solid(twoSided: true);
        Draw(shot, Surface.Cloth, scenery);
        Draw(shot, Surface.Water, scenery);
    }

    private void Draw(in Shot shot, Surface surface, Scenery scenery)
    {
        // Both draws use one shader, so the fill must change between them: 0.03 for scenery, then
        // 0.22 for figures.
        var shader = shot.Begin(_shaders.For(surface)).Set("fill", SceneryFill);
        scenery.DrawInView(surface);
        _figures.DrawInView(surface, shader.Set("fill", FigureFill));
    }

    private void DrawGizmos(in Shot shot, IReadOnlyList<Gizmo> gizmos)
    {
        for (var index = 0; index < gizmos.Count; index++)
        {
            var (toWorld, colour) = gizmos[index];
            shot.Begin(_shaders.Unlit).Set("toWorld", toWorld).Set("tint", colour.Rgba);
            _meshes[_gizmoBall].Draw();
        }
    }

    private void Sweep()
    {
        _meshes.Sweep();
        Portraits.Sweep();
    }

    private static Mesh GizmoBall()
    {
        var corners = Triangles.Ball(splits: 2);
        return new Mesh([.. corners], [.. corners.Select(_ => Color.White)]);
    }
}
