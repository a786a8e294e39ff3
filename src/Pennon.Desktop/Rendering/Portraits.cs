using Pennon.Desktop.Gpu;
using Pennon.Desktop.Rendering.Lighting;
using Raylib_cs;

namespace Pennon.Desktop.Rendering;

/// <summary>Paints each <see cref="MeshSprite"/> once, under a studio light, for the interface to show.</summary>
internal sealed class Portraits : IDisposable
{
    // About twice what the largest sprite takes of the screen: shrinking the picture is what smooths its edges.
    private const int SidesPerScreenHeight = 3;
    private const int LongestSide = 1024;
    private const float FieldOfView = 20;
    private const float Fill = 0.22f;

    private static readonly Vector3 KeyLight = new(-0.55f, 0.65f, -0.6f);

    private readonly Shaders _shaders;
    private readonly GpuCache<MeshSprite, RenderTarget> _pictures;
    private int _side;

    public Portraits(Shaders shaders)
    {
        _shaders = shaders;
        _pictures = new GpuCache<MeshSprite, RenderTarget>(Paint);
    }

    /// <summary>The right way up, on a clear background. May be asked for in the middle of drawing the interface.</summary>
    public Texture2D Of(MeshSprite sprite)
    {
        var side = Math.Min(
            (int)BitOperations.RoundUpToPowerOf2((uint)(Screen.Height / SidesPerScreenHeight + 1)),
            LongestSide
        );
        if (side != _side)
            _pictures.Clear();

        _side = side;
        return _pictures[sprite].Texture;
    }

    public void Sweep() => _pictures.Sweep();

    public void Dispose() => _pictures.Dispose();

    private RenderTarget Paint(MeshSprite sprite)
    {
        Rlgl.DrawRenderBatchActive();
        var facing = Quaternion.Euler(sprite.Pitch, sprite.Yaw + 180, 0);
        var distance = sprite.Radius / MathF.Tan(FieldOfView / 2 * Scalar.DegToRad);
        var viewpoint = new Viewpoint(sprite.Focus - facing * Vector3.Forward * distance, facing, FieldOfView);
        var studio = new Atmosphere { SunDirection = facing * KeyLight, HazeStart = viewpoint.Far };

        using var blank = new RenderTarget(1, 1);
        blank.BeginBlank();
        var noShadows = new LightMap(blank, new Rect(0, 0, 1, 1));

        using var vertices = Geometry.Triangles.Upload(sprite.Mesh);
        var picture = new RenderTarget(_side, _side, hasDepth: true);
        picture.BeginBlank();

        // The driver's first row is the bottom one, and the interface expects the top.
        var shot = new Shot(viewpoint, 1, studio, noShadows, 0);
        DrawState.Solid(twoSided: true);
        shot.Begin(_shaders.Lit).Set("toScreen", shot.ToScreen * Matrix4x4.CreateScale(1, -1, 1)).Set("fill", Fill);
        vertices.Draw();

        DrawState.HandBack();
        picture.MakeMipmaps();
        return picture;
    }
}
