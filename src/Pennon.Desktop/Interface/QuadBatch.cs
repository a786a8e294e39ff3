/*
 * Collects quads as vertices in a fixed array and notes a new run whenever the shader or texture
 * changes. Box and Figure choose the shader and work out the shape's data, Continue makes room and
 * opens a run if needed, and Add writes six vertices. Flush uploads the lot and draws the runs in
 * order. It is called at the end of a frame, and also midway when the array or the atlas is full.
 */
using System.Runtime.InteropServices;
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Interface.Fields;
using Raylib_cs;

namespace Pennon.Desktop.Interface;

/// <summary>Gathers the interface's quads in order, and draws them with one call for each run of one kind.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Counted in vertices, six to a quad, so 1024 quads. As a multiple of six it is met exactly,
    /// which the test in Continue relies on.
    /// </summary>
    private const int Capacity = 6 * 1024;
    private const float NoRing = 1e6f;

    private readonly ShaderProgram _backdrop = new("interface", "BACKDROP");
    private readonly ShaderProgram _box = new("interface", "BOX");
    private readonly ShaderProgram _sprite = new("interface", "SPRITE");
    private readonly ShaderProgram _figure = new("interface", "FIGURE");
    /// <summary>
    /// First is the index of a run's first vertex; the run ends where the next one begins.
    /// </summary>
    private readonly List<(ShaderProgram Shader, Texture2D Picture, int First)> _runs = [];
    private readonly FieldAtlas _atlas = new();
    private readonly Corner[] _corners = new Corner[Capacity];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private int _count;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Corner), true);
        var offset = 0;
        // Shader location and number of floats, in the order of Corner's fields, since the offsets
        // are summed from them: 0, 8, 16, 32, 48 and 64 bytes. A change to Corner must be made
        // here too.
        foreach (var (location, floats) in new (uint, int)[] { (0, 2), (3, 2), (1, 4), (4, 4), (5, 4), (6, 4) })
        {
            Rlgl.SetVertexAttribute(location, floats, Rlgl.FLOAT, false, sizeof(Corner), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += floats * sizeof(float);
        }
        Rlgl.DisableVertexArray();
    }

    public void Box(in Placement placement, Rect area, float radius, in Paint paint, Texture2D? sprite = null)
    {
        var isBare = radius == 0f && paint is { Border.Width: 0f, Blur: 0f };
        var shader =
            sprite is not null ? _sprite
            : isBare && FillsScreen(placement, area) ? _backdrop
            : _box;
        // Without a sprite the atlas stands in as the picture, so neighbouring boxes share a
        // texture and stay in one run.
        Continue(shader, sprite ?? _atlas.Texture);

        var half = area.Size / 2f;
        // Corners cannot be rounder than half the shorter side: a radius of 30 on an area of 40 by
        // 20 becomes 10.
        var form = new Vector4(half, MathF.Min(radius, MathF.Min(half.X, half.Y)), 0f);
        Add(placement, area, paint, form, placeOfCentre: Vector2.Zero, placePerUnit: Vector2.One);
    }

    /// <summary>Draws the field's figure so that it fills the area.</summary>
    public void Figure(in Placement placement, Rect area, DistanceField field, Paint paint)
    {
        if (_atlas.Place(field) is not { } corner)
        {
            // Waiting quads still point into the atlas, so they are drawn before it is emptied.
            // This has to precede Continue, because a flush also drops the runs.
            Flush();
            _atlas.Clear();
            corner = _atlas.Place(field)!.Value;
        }

        Continue(_figure, _atlas.Texture);
        var size = new Vector2(field.Width, field.Height);
        // The area covers the field without its margins. A field of 168 by 104 on an area of 64 by
        // 32 has 2 texels to a unit, so a texel is 0.5 units and the room below 9.5.
        var texelsPerUnit = (size - new Vector2(2 * DistanceField.Margin)) / area.Size;
        // The denser axis decides, so that the reach stays within the margin on both.
        var unitsPerTexel = 1f / MathF.Max(texelsPerUnit.X, texelsPerUnit.Y);

        // Beyond its margin lies another field, so nothing may reach that far.
        var room = (DistanceField.Margin - 1) * unitsPerTexel;
        // Half a pixel is held back for a smooth edge before the spread takes its share, and the
        // blur gets what is left.
        var spread = MathF.Min(paint.Spread, MathF.Max(room - Softness(placement, 0f), 0f));
        paint = paint with { Spread = spread, Blur = MathF.Min(paint.Blur, room - spread) };

        // Texel rows run downwards while units run upwards, hence the flipped y.
        var placePerUnit = texelsPerUnit * new Vector2(1f, -1f) / FieldAtlas.Side;
        var form = new Vector4(Vector3.Zero, unitsPerTexel);
        Add(placement, area, paint, form, (corner + size / 2f) / FieldAtlas.Side, placePerUnit, room);
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        DrawState.Overlay();
        Rlgl.EnableVertexArray(_array);
        fixed (Corner* corners = _corners)
            Rlgl.UpdateVertexBuffer(_buffer, corners, _count * sizeof(Corner), 0);

        for (var i = 0; i < _runs.Count; i++)
        {
            var (shader, picture, first) = _runs[i];
            shader.Use().Set("screen", Screen.Size).Set("picture", picture, 0);
            // With runs starting at 0 and 12 and 18 vertices in all, the calls draw 12 and then 6.
            Rlgl.DrawVertexArray(first, (i + 1 < _runs.Count ? _runs[i + 1].First : _count) - first);
        }

        _runs.Clear();
        _count = 0;
        DrawState.HandBack();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        _atlas.Dispose();
        Array.ForEach([_backdrop, _box, _sprite, _figure], shader => shader.Dispose());
    }

    /// <summary>
    /// In units, and at least half a pixel, so that sharp edges are still anti-aliased: 0.25 units
    /// at 2 pixels to a unit.
    /// </summary>
    private static float Softness(in Placement placement, float blur) =>
        MathF.Max(blur, 0.5f / placement.PixelsPerUnit);

    /// <summary>
    /// Alpha is multiplied into the colour as well: white with alpha 0.5 at opacity 0.5 gives 0.25
    /// in all four parts.
    /// </summary>
    private static Vector4 Premultiplied(Color colour, float opacity) =>
        new Vector4(colour.Rgb, 1f) * (colour.A * opacity);

    /// <summary>
    /// Allows half a pixel at the lower left and a whole one at the upper right.
    /// </summary>
    private static bool FillsScreen(in Placement placement, Rect area) =>
        Vector2.LessThanOrEqualAll(Vector2.Transform(area.Min, placement.ToScreen), new Vector2(0.5f))
        && Vector2.GreaterThanOrEqualAll(Vector2.Transform(area.Max, placement.ToScreen), Screen.Size - Vector2.One);

    /// <summary>Makes room for one more quad, in a run of its kind.</summary>
    private void Continue(ShaderProgram shader, Texture2D picture)
    {
        // The flush comes before the look at the last run, since it clears the runs and the next
        // must start at vertex 0.
        if (_count == Capacity)
            Flush();
        if (_runs is not [.., var last] || last.Shader != shader || last.Picture.Id != picture.Id)
            _runs.Add((shader, picture, _count));
    }

    private void Add(
        in Placement placement,
        Rect area,
        in Paint paint,
        Vector4 form,
        Vector2 placeOfCentre,
        Vector2 placePerUnit,
        float room = float.MaxValue
    )
    {
        var softness = Softness(placement, paint.Blur);
        // The quad must grow past the area to hold the spread and the fade: a spread of 2 and a
        // blur of 3 add 5 units on each side, if there is room.
        var reach = new Vector2(MathF.Min(paint.Spread + softness, room));
        var (min, max) = (area.Min - reach, area.Max + reach);
        if (paint.Crop is var (left, right))
            (min.X, max.X) = (MathF.Max(min.X, left), MathF.Min(max.X, right));

        var top = Premultiplied(paint.Top, placement.Opacity);
        var bottom = Premultiplied(paint.Bottom, placement.Opacity);
        var rim = Premultiplied(paint.Border.Colour, placement.Opacity);
        // The size makes a change of one across the whole fade, and a negative sign marks a blur:
        // a blur of 4 gives -0.125.
        var steepness = (paint.Blur > 0f ? -0.5f : 0.5f) / softness;
        var edge = new Vector4(paint.Spread, paint.Border.Width, paint.RingThickness ?? NoRing, steepness);
        // Corners 0 and 1 are the lower left and right, 2 and 3 the upper ones; they make two
        // triangles that share the diagonal from 0 to 3.
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 3, 0, 3, 2])
        {
            var point = new Vector2(corner % 2 == 0 ? min.X : max.X, corner < 2 ? min.Y : max.Y);
            // Worked out from the point itself, so a crop cuts the figure off and does not squeeze
            // it.
            var place = placeOfCentre + (point - area.Centre) * placePerUnit;
            var position = Vector2.Transform(point, placement.ToScreen);
            _corners[_count++] = new Corner(position, place, corner < 2 ? bottom : top, rim, form, edge);
        }
    }

    /// <summary>A vertex as interface.glsl reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(
        Vector2 Position,
        Vector2 Place,
        Vector4 Fill,
        Vector4 Rim,
        Vector4 Form,
        Vector4 Edge
    );
}
