/*
 * Hands out shader programs by property or, through For, by the surface to be drawn. The first
 * reading of a property compiles its program and keeps it, so that reading must come when the
 * driver is ready, and it costs more than later ones. Compile also lists each program for Dispose.
 */
using Pennon.Desktop.Gpu;

namespace Pennon.Desktop.Rendering;

/// <summary>The renderer's shaders, each compiled when it is first drawn with.</summary>
internal sealed class Shaders : IDisposable
{
    /// <summary>
    /// Dispose goes through this list and not the properties, since reading those would compile
    /// programs only to free them.
    /// </summary>
    private readonly List<ShaderProgram> _compiled = [];

    public ShaderProgram Lit => field ??= Compile("lit");
    public ShaderProgram Cloth => field ??= Compile("lit", "CLOTH");
    public ShaderProgram Water => field ??= Compile("water");
    public ShaderProgram Unlit => field ??= Compile("unlit");
    public ShaderProgram Glow => field ??= Compile("unlit", "GLOW");
    public ShaderProgram Sky => field ??= Compile("unlit", "SKY");
    public ShaderProgram CasterFromSun => field ??= Compile("caster");
    public ShaderProgram ClothCasterFromSun => field ??= Compile("caster", "CLOTH");
    public ShaderProgram CasterFromAbove => field ??= Compile("caster", "FROM_ABOVE");
    public ShaderProgram Blur => field ??= Compile("bake", "BLUR");
    public ShaderProgram Compose => field ??= Compile("bake");
    public ShaderProgram Shadow => field ??= Compile("shadow");
    public ShaderProgram Smooth => field ??= Compile("finish");
    public ShaderProgram Fit => field ??= Compile("finish", "FIT");

    public ShaderProgram For(Surface surface) =>
        surface switch
        {
            Surface.Lit => Lit,
            Surface.Unlit => Unlit,
            Surface.Water => Water,
            Surface.Cloth => Cloth,
            Surface.Glow => Glow,
            _ => throw new ArgumentOutOfRangeException(nameof(surface)),
        };

    public void Dispose() => _compiled.ForEach(shader => shader.Dispose());

    private ShaderProgram Compile(string name, string variant = "PLAIN")
    {
        // If the constructor throws, nothing is listed and the property stays empty, so the next
        // reading tries again.
        _compiled.Add(new ShaderProgram(name, variant));
        return _compiled[^1];
    }
}
