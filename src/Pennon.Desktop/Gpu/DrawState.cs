using Raylib_cs;

namespace Pennon.Desktop.Gpu;

/// <summary>The few combinations of depth, culling and blending that the renderer draws with.</summary>
internal static class DrawState
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>Hides and is hidden. Our triangles run clockwise, which the driver takes for their backs.</summary>
    public static void Solid(bool twoSided = false)
    {
        Set(testsDepth: true, writesDepth: true, culls: !twoSided, blend: null);
        Rlgl.SetCullFace(CullFront);
    }

    /// <summary>Is hidden by solid things, and hides nothing.</summary>
    public static void SeeThrough(BlendMode blend) => Set(testsDepth: true, writesDepth: false, culls: false, blend);

    /// <summary>Fills in wherever nothing solid was drawn, later triangles over earlier ones.</summary>
    public static void Backdrop() => Set(testsDepth: true, writesDepth: false, culls: false, blend: null);

    /// <summary>Keeps the greatest value of each channel, which needs no depth buffer.</summary>
    public static void Greatest()
    {
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ONE, Rlgl.MAX);
        Set(testsDepth: false, writesDepth: false, culls: false, BlendMode.Custom);
    }

    /// <summary>Replaces whatever is there.</summary>
    public static void Overwrite() => Set(testsDepth: false, writesDepth: false, culls: false, blend: null);

    /// <summary>Lies over whatever is there, in colours that are premultiplied by their alpha.</summary>
    public static void Overlay() =>
        Set(testsDepth: false, writesDepth: false, culls: false, BlendMode.AlphaPremultiply);

    /// <summary>Leaves everything as raylib's own drawing expects to find it.</summary>
    public static void HandBack()
    {
        RenderTarget.BeginWindow();
        Set(testsDepth: false, writesDepth: true, culls: true, BlendMode.Alpha);
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private static void Set(bool testsDepth, bool writesDepth, bool culls, BlendMode? blend)
    {
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(writesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(culls, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Switch(blend is not null, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        if (blend is { } mode)
            Rlgl.SetBlendMode(mode);
    }

    private static void Switch(bool on, Action enable, Action disable) => (on ? enable : disable)();
}
