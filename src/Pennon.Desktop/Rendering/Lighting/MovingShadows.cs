/*
 * Gives moving figures their shadows in two steps. Prepare picks the figures that matter, draws
 * each one's silhouette into a tile and notes where it falls; Draw then lays every noted tile on
 * the ground, multiplied into the picture. A shadow's index in the list is also its tile's index,
 * and both steps rely on that. Prepare must come first for each shot, and it switches to the
 * tiles' target without switching back, so the target for Draw has to be begun after it.
 */
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Rendering.Geometry;
using Raylib_cs;

namespace Pennon.Desktop.Rendering.Lighting;

/// <summary>
/// The shadows of heroes and flags. Each is drawn small into a tile of one picture and then laid on the ground, which
/// is level wherever anything moves. The scenery is not drawn again for them.
/// </summary>
internal sealed class MovingShadows(Shaders shaders, TriangleBuffer sheet, RenderQuality quality) : IDisposable
{
    private const float Margin = 0.08f;
    private const float FadeDistance = 5;
    private const float FootingRadius = 0.42f;
    private const float FootingDarkness = 0.3f;

    private readonly RenderTarget _tiles = new(
        quality.ShadowTile * quality.ShadowTilesAcross,
        quality.ShadowTile * quality.ShadowTilesAcross
    );
    private readonly List<Shadow> _shadows = [];

    private int TilesAcross => quality.ShadowTilesAcross;

    public void Prepare(in Shot shot, Figures figures)
    {
        _shadows.Clear();
        _tiles.BeginBlank();
        DrawState.Overwrite();
        foreach (var figure in figures.All)
        {
            // With a reach of 80 a shadow is whole up to 75 units from the eye, half as strong at
            // 77.5 and gone at 80, so it does not vanish at a stroke.
            var strength = Scalar.Clamp01((quality.ShadowReach - figure.Bounds.DistanceTo(shot.Eye)) / FadeDistance);
            if (!figure.CastsShadow || strength <= 0 || _shadows.Count == TilesAcross * TilesAcross)
                continue;

            var ground = GroundUnder(figure.Bounds, shot.Daylight);
            // Tests the patch of ground and not the figure, because a figure outside the picture
            // can still throw its shadow into it.
            if (!shot.Sees(new Extent(new(ground.X, 0, ground.Y), new(ground.Max.X, 0, ground.Max.Y))))
                continue;

            // Must come before the Add: the silhouette goes into the tile numbered by the current
            // count, which is the index that the new shadow is about to take.
            DrawSilhouette(shot, figures, figure, ground);
            _shadows.Add(new Shadow(ground, Footing(figure), strength));
        }
    }

    public void Draw(in Shot shot)
    {
        DrawState.SeeThrough(BlendMode.Multiplied);
        var shader = shot.Begin(shaders.Shadow).Set("silhouettes", _tiles).Set("texel", _tiles.Texel);
        for (var index = 0; index < _shadows.Count; index++)
        {
            var (ground, footing, strength) = _shadows[index];
            // Tile 7 of a picture 5 across is column 2, row 1, which gives an offset of (0.4, 0.2)
            // and a size of 0.2.
            shader
                .Set("ground", new Vector4(ground.Min, ground.Width, ground.Height))
                .Set("tile", new Vector4(index % TilesAcross, index / TilesAcross, 1, 1) / TilesAcross)
                .Set("footing", footing)
                .Set("strength", strength);
            sheet.Draw();
        }
    }

    public void Dispose() => _tiles.Dispose();

    private void DrawSilhouette(in Shot shot, Figures figures, Figure figure, Rect ground)
    {
        var side = quality.ShadowTile;
        Rlgl.Viewport(_shadows.Count % TilesAcross * side, _shadows.Count / TilesAcross * side, side, side);
        Cast(shot, shaders.CasterFromSun, Surface.Lit);
        Cast(shot, shaders.ClothCasterFromSun, Surface.Cloth);

        void Cast(in Shot shot, ShaderProgram caster, Surface surface)
        {
            // The mapping stretches the patch of ground over the whole tile, so a long shadow is
            // coarser along its length.
            caster.Use().Set("toSun", shot.Daylight.ToSun).Set("time", shot.Time).Set("area", LightMap.Mapping(ground));
            figures.Draw(figure, surface, caster);
        }
    }

    /// <summary>The ground that takes the figure's shadow, and the dark patch round its feet.</summary>
    private static Rect GroundUnder(Extent bounds, Daylight daylight)
    {
        // How far the shadow of the box's top is shifted. With the sun towards (0.6, 0.8, 0) and a
        // top at 2 this is (-1.5, 0), so only the low x side grows by it.
        var reach = daylight.ShadowOf(Vector3.Up * bounds.Max.Y);
        var margin = new Vector2(Margin + FootingRadius / 2);
        var min = new Vector2(bounds.Min.X, bounds.Min.Z) + Vector2.Min(reach, Vector2.Zero) - margin;
        var max = new Vector2(bounds.Max.X, bounds.Max.Z) + Vector2.Max(reach, Vector2.Zero) + margin;
        return new Rect(min, max - min);
    }

    private static Vector4 Footing(Figure figure)
    {
        // Fades the dark patch as the feet leave the ground: whole at height 0, half at 0.21, none
        // from 0.42 up.
        var standing = 1 - Scalar.Clamp01(figure.Bounds.Min.Y / FootingRadius);
        return new Vector4(figure.Feet.X, figure.Feet.Z, FootingRadius, FootingDarkness * standing);
    }

    private readonly record struct Shadow(Rect Ground, Vector4 Footing, float Strength);
}
