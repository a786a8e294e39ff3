/*
 * Gathers the values that stay the same throughout one picture. The constructor derives the screen
 * matrix and the daylight once; Begin passes them to a shader, and Sees tests boxes against the
 * same matrix. Begin resets the world matrix and the tint, so a caller sets its own values after
 * it.
 */
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Rendering.Lighting;

namespace Pennon.Desktop.Rendering;

/// <summary>What holds for one whole picture: the view, the light and the moment.</summary>
internal readonly struct Shot(Viewpoint viewpoint, float aspect, Atmosphere atmosphere, LightMap lightMap, float time)
{
    public Viewpoint Viewpoint { get; } = viewpoint;
    public Matrix4x4 ToScreen { get; } = viewpoint.ToScreen(aspect);
    public Daylight Daylight { get; } = new(atmosphere);
    public Atmosphere Atmosphere { get; } = atmosphere;
    public float Time { get; } = time;
    public Vector3 Eye => Viewpoint.Position;

    /// <summary>Whether any of the box can lie between the picture's four edges.</summary>
    public bool Sees(Extent box)
    {
        // Points are multiplied as rows, so each clip coordinate comes from a column; transposing
        // makes the columns readable as X, Y and W. A point is right of the left edge when w + x
        // is at least 0, and likewise for the others. Near and far are not tested.
        var toScreen = Matrix4x4.Transpose(ToScreen);
        return Reaches(box, toScreen.W + toScreen.X)
            && Reaches(box, toScreen.W - toScreen.X)
            && Reaches(box, toScreen.W + toScreen.Y)
            && Reaches(box, toScreen.W - toScreen.Y);
    }

    /// <summary>Starts the shader with everything that common.glsl declares, ready for untinted world geometry.</summary>
    public ShaderProgram Begin(ShaderProgram shader)
    {
        // For haze from 50 to 150 the slope is 0.01 and the offset -0.5, so distance 50 gives 0
        // and 150 gives 1. The lower limit prevents division by zero.
        var hazeSlope = 1 / MathF.Max(Atmosphere.HazeEnd - Atmosphere.HazeStart, 1);
        return shader
            .Use()
            .Set("toWorld", Matrix4x4.Identity)
            .Set("toScreen", ToScreen)
            .Set("tint", Vector4.One)
            .Set("eye", Eye)
            .Set("time", Time)
            .Set("toSun", Daylight.ToSun)
            .Set("sunLight", Daylight.Sun)
            .Set("skyLight", Daylight.Sky)
            .Set("groundLight", Daylight.Ground)
            .Set("horizon", Atmosphere.Horizon.Rgb)
            .Set("hazeRamp", new Vector2(hazeSlope, -Atmosphere.HazeStart * hazeSlope))
            .Set("lightMap", lightMap.Picture, LightMap.Slot)
            .Set("lightMapArea", lightMap.FromGround);
    }

    private static bool Reaches(Extent box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        // Tests the corner furthest along the normal: the centre's value plus the half size
        // measured along it.
        return Vector3.Dot(normal, box.Centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) >= 0;
    }
}
