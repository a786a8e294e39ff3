/*
 * Draws still scenery into a ground picture in three steps. Casters are drawn as the sun throws
 * them, then the scenery is drawn from above and blurred, and last the two are composed into one
 * picture. All steps share one mapping from ground to picture, so they line up although their
 * finenesses differ. The working targets are freed when Bake returns, while the baker keeps and
 * owns the finished picture, so it must outlive the LightMap it hands out.
 */
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Rendering.Geometry;

namespace Pennon.Desktop.Rendering.Lighting;

/// <summary>Makes a map's <see cref="LightMap"/> from its still scenery. Each is good until the next is made.</summary>
internal sealed class LightMapBaker(Shaders shaders, TriangleBuffer sheet, RenderQuality quality) : IDisposable
{
    private const float ContactTexelsPerUnit = 6;
    private const int LongestSide = 4096;

    // A software driver holds on to every triangle until it has drawn it, and a whole map at once would swell its heap.
    private const int MostVerticesInFlight = 24_000;

    private int _verticesInFlight;
    private RenderTarget? _picture;

    public LightMap Bake(Scenery scenery, Atmosphere atmosphere)
    {
        var area = atmosphere.ShadowArea;
        var mapping = LightMap.Mapping(area);
        using var fromSun = Target(area, quality.ShadowTexelsPerUnit);
        using var fromAbove = Target(area, ContactTexelsPerUnit, hasDepth: true);
        using var halfBlurred = Target(area, ContactTexelsPerUnit);

        fromSun.BeginBlank();
        DrawState.Greatest();
        Begin(shaders.CasterFromSun, mapping).Set("toSun", new Daylight(atmosphere).ToSun);
        foreach (var batch in scenery.Batches.Where(batch => batch.CastsShadow))
            Draw(scenery, batch);

        fromAbove.BeginBlank();
        DrawState.Solid(twoSided: true);
        Begin(shaders.CasterFromAbove, mapping);
        foreach (var batch in scenery.Batches.Where(batch => batch.Surface is not (Surface.Glow or Surface.Cloth)))
        {
            // The first mark is 1 for a batch that casts a shadow, the second is 0 for water: a
            // solid caster gives (1, 1), and water that casts none gives (0, 0).
            var marks = new Vector2(batch.CastsShadow ? 1 : 0, batch.Surface == Surface.Water ? 0 : 1);
            shaders.CasterFromAbove.Set("marks", marks);
            Draw(scenery, batch);
        }

        DrawState.Overwrite();
        shaders.Blur.Use().Set("lightMapArea", mapping);
        // Blurs along x and then along z. A pass cannot read the target it writes, hence the spare
        // one, and the result ends up back in fromAbove.
        Filter(shaders.Blur, fromAbove, halfBlurred, Vector2.UnitX);
        Filter(shaders.Blur, halfBlurred, fromAbove, Vector2.UnitY);

        var picture = PictureLike(fromSun);
        Filter(shaders.Compose.Use().Set("fromAbove", fromAbove, slot: 1), fromSun, picture, Vector2.One);
        return new LightMap(picture, area);
    }

    public void Dispose() => _picture?.Dispose();

    // The last map's is painted over where it fits: a software driver keeps a freed one for several matches more.
    private RenderTarget PictureLike(RenderTarget other)
    {
        if (_picture?.Texel == other.Texel)
            return _picture;

        _picture?.Dispose();
        return _picture = new RenderTarget(other.Width, other.Height);
    }

    private static ShaderProgram Begin(ShaderProgram caster, Vector4 mapping) =>
        caster.Use().Set("toWorld", Matrix4x4.Identity).Set("area", mapping);

    private void Draw(Scenery scenery, Batch batch)
    {
        scenery.Draw(batch);
        // The count carries on from pass to pass. Three batches of 10,000 vertices reach 30,000,
        // so the third one waits for the driver and starts the count anew.
        _verticesInFlight += batch.Count;
        if (_verticesInFlight < MostVerticesInFlight)
            return;

        Driver.Finish();
        _verticesInFlight = 0;
    }

    private void Filter(ShaderProgram filter, RenderTarget source, RenderTarget result, Vector2 direction)
    {
        result.Begin();
        filter.Set("source", source).Set("stride", source.Texel * direction);
        sheet.Draw();
    }

    private static RenderTarget Target(Rect area, float texelsPerUnit, bool hasDepth = false)
    {
        // Each side is limited by itself. At 36 texels a unit, a side of 200 units would need 7200
        // and gets 4096, about 20 a unit, while a shorter side keeps its fineness.
        var size = Vector2.Clamp(area.Size * texelsPerUnit, Vector2.One, new Vector2(LongestSide));
        return new RenderTarget((int)size.X, (int)size.Y, hasDepth);
    }
}
