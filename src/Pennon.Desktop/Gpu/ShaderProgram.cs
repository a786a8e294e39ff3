/*
 * Builds a program from embedded GLSL text and passes it the values it draws with. Callers go
 * through Use first and then chain Set calls, because a uniform is written to whichever program is
 * in use at that moment. Locations are looked up by name once and kept for the program's life.
 */
using Raylib_cs;

namespace Pennon.Desktop.Gpu;

/// <summary>
/// A shader from the Shaders folder. One file holds both stages, under <c>VERTEX</c> and <c>FRAGMENT</c>, and
/// common.glsl goes before each.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderProgram(string name, string variant = "PLAIN")
    {
        // The variant is defined ahead of both sources, so either can test it with #ifdef. The
        // #version line is put on later, as GLSL wants it before everything else.
        var source = $"#define {variant}\n{Source("common")}\n{Source(name)}";
        _shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n{source}",
            $"#version 330\n#define FRAGMENT\n{source}"
        );
        // On failure raylib may hand back its own default shader instead of id 0, so both are
        // checked.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"[ShaderProgram] The graphics driver rejects {name} ({variant})");
    }

    /// <summary>Makes this the program that draws, and that values are set on.</summary>
    public ShaderProgram Use()
    {
        Rlgl.EnableShader(_shader.Id);
        return this;
    }

    public ShaderProgram Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public ShaderProgram Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public ShaderProgram Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public ShaderProgram Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public ShaderProgram Set(string name, in Matrix4x4 value)
    {
        // System.Numerics keeps a translation in the fourth row and raylib in the fourth column,
        // hence the transpose.
        Rlgl.SetUniformMatrix(Location(name), Matrix4x4.Transpose(value));
        return this;
    }

    public ShaderProgram Set(string name, RenderTarget picture, int slot = 0) => Set(name, picture.Texture, slot);

    public ShaderProgram Set(string name, Texture2D texture, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        // Slot 0 is made active again, so that later texture calls which pick no slot work on that
        // one. The sampler is then given the slot's number, not the texture's id.
        Rlgl.ActiveTextureSlot(0);
        return Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private ShaderProgram Set(string name, void* value, ShaderUniformDataType type)
    {
        Rlgl.SetUniform(Location(name), value, (int)type, 1);
        return this;
    }

    private int Location(string name)
    {
        // A name the shader lacks gives -1, which is kept as well; OpenGL ignores values set
        // there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
