/*
 * Turns the particles of all emitters into one list of coloured triangles and draws them in a
 * single call. Draw stores the viewpoint, then collects each emitter's particles for Add, which
 * picks a shape by the emitter's style; the shape methods append vertices through AddQuad or, for
 * sparks, directly. They read the viewpoint and fill the list that Draw has set up, so they work
 * only within Draw.
 */
using System.Runtime.InteropServices;
using Pennon.Desktop.Gpu;
using Pennon.Engine.Particles;

namespace Pennon.Desktop.Rendering.Geometry;

/// <summary>Builds this picture's particles out of triangles whose corners fade, so they need no textures.</summary>
internal sealed class ParticleShapes : IDisposable
{
    private const int RoundSides = 40;
    private const int SparkCorners = 8;
    private const float RingWidth = 0.14f;
    private const float RingGlowHeight = 0.26f;
    private const float FlakeDrift = 0.2f;
    private const float AboveGround = 0.045f;

    // The foot of a shaft is faint, so that a flag standing in it keeps its outline.
    private const float ShaftClearance = 0.24f;

    // Light that the camera is about to pass through would fill the screen.
    private const float NearestClear = 0.9f;
    private const float NearFade = 2.5f;

    /// <summary>
    /// One point every 9 degrees. The remainder makes the last of the 41 points equal the first, so
    /// bands can read side + 1 and close without a gap.
    /// </summary>
    private static readonly Vector3[] Round =
    [
        .. Enumerable
            .Range(0, RoundSides + 1)
            .Select(side => Quaternion.Euler(0, side % RoundSides * 360f / RoundSides, 0) * Vector3.Forward),
    ];

    private readonly TriangleBuffer _buffer = new(capacity: 24_000);
    private readonly List<Vertex> _vertices = [];
    private readonly List<Particle> _particles = [];
    private Viewpoint _viewpoint;

    public void Draw(IReadOnlyList<ParticleEmitter> emitters, in Shot shot)
    {
        _viewpoint = shot.Viewpoint;
        _vertices.Clear();
        for (var index = 0; index < emitters.Count; index++)
        {
            _particles.Clear();
            emitters[index].Collect(_particles);
            Add(emitters[index], shot);
        }

        _buffer.Fill(CollectionsMarshal.AsSpan(_vertices));
        _buffer.Draw();
    }

    public void Dispose() => _buffer.Dispose();

    private void Add(ParticleEmitter emitter, in Shot shot)
    {
        var style = emitter.Style;
        // A streak's first piece begins at the emitter itself, and each later one at the particle
        // before.
        var previous = new Particle(emitter.Transform.Position, emitter.StartSize, 1, 0);
        foreach (var particle in _particles)
        {
            var colour = new Vector4(style.Colour.Rgb, style.Colour.A * particle.Opacity);
            var reach = new Vector3(particle.Size * MathF.Max(style.Height, 1));
            // A streak's piece reaches from one particle to another, beyond the box round either,
            // so it skips the view test.
            if (style.Shape == ParticleShape.Streak)
                AddStreak(previous, particle, style.Colour);
            else if (shot.Sees(new Extent(particle.Position - reach, particle.Position + reach)))
                AddShape(style, particle, colour, shot.Time);
            previous = particle;
        }
    }

    private void AddShape(ParticleStyle style, Particle particle, Vector4 colour, float time)
    {
        var radius = particle.Size / 2;
        // Lifted a little, as a flat shape at the ground's own depth would flicker against it.
        var ground = particle.Position + Vector3.Up * AboveGround;
        switch (style.Shape)
        {
            case ParticleShape.Spark:
                AddSpark(particle, colour, time);
                break;
            case ParticleShape.Flake:
                AddFlake(particle, colour, time);
                break;
            case ParticleShape.Ring:
                // At radius 1 the solid band runs from 0.86 to 1, and a fainter one fades inwards
                // from 0.86 to 0.58.
                AddBand(ground, radius - RingWidth, radius, colour, colour);
                AddBand(ground, radius - RingWidth * 3, radius - RingWidth, Faded(colour, 0), Faded(colour, 0.4f));

                // From a hero's height the band alone would be a hairline.
                AddBand(ground, radius, radius, Faded(colour, 0.7f), Faded(colour, 0), rise: RingGlowHeight);
                break;
            case ParticleShape.Pool:
                AddBand(ground, 0, radius, colour, Faded(colour, 0));
                break;
            case ParticleShape.Shaft:
                AddShaft(ground, radius, particle.Size * style.Height, colour);
                break;
        }
    }

    private void AddSpark(Particle particle, Vector4 colour, float time)
    {
        // Nothing shows within 0.9 of the camera, and full strength comes 1 further on: 1.4 away
        // gives 0.5.
        var near = Scalar.Clamp01(Vector3.Distance(particle.Position, _viewpoint.Position) - NearestClear);
        // Swings between 0.7 and 1, with a phase taken from Chance so that sparks do not pulse
        // together.
        var twinkle = 0.85f + 0.15f * MathF.Sin(time * 14 + particle.Chance * 40);
        var heart = new Vertex(particle.Position, Faded(Paled(colour, 0.85f), near * 1.6f));
        var previous = Corner(0);
        for (var corner = 1; corner <= SparkCorners; corner++)
        {
            var next = Corner(corner);
            _vertices.AddRange(heart, previous, next);
            previous = next;
        }

        Vertex Corner(int corner)
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / SparkCorners + particle.Chance - 0.5f);
            // Even corners are tips and odd ones notches, which makes a star of four points.
            // Corner 8 falls on corner 0 and closes it.
            var reach = particle.Size * twinkle * (corner % 2 == 0 ? 0.5f : 0.19f);
            var offset = _viewpoint.Rotation * new Vector3(cos, sin, 0) * reach;
            return new Vertex(particle.Position + offset, Faded(colour, near));
        }
    }

    private void AddFlake(Particle particle, Vector4 colour, float time)
    {
        var (sin, cos) = MathF.SinCos(time * (0.8f + particle.Chance) + particle.Chance * 40);
        var centre = particle.Position + new Vector3(sin, 0, cos) * FlakeDrift;
        var along = _viewpoint.Rotation * new Vector3(cos, sin, 0) * (particle.Size / 2);
        // Half the width swings from 0.15 to 0.45 of the size while half the length stays at 0.5,
        // so the flake seems to tumble.
        var across = _viewpoint.Rotation * new Vector3(-sin, cos, 0) * (particle.Size * (0.3f + 0.15f * sin));
        var near = Scalar.Clamp01(Vector3.Distance(centre, _viewpoint.Position) - NearestClear);
        // Tripled but capped: 0.2 becomes 0.6 and 0.5 becomes 1. The nearness factor comes after
        // the cap, so close flakes still fade out.
        colour.W = MathF.Min(1, colour.W * 3) * near;
        AddQuad(
            new(centre + along, colour),
            new(centre + across, colour),
            new(centre - along, colour),
            new(centre - across, colour)
        );
    }

    private void AddBand(
        Vector3 centre,
        float inner,
        float outer,
        Vector4 innerColour,
        Vector4 outerColour,
        float rise = 0
    )
    {
        // The rise lifts only the outer edge: with equal radii the band is an upright wall, and
        // with no rise and an inner radius of 0 a flat disc.
        var rim = centre + Vector3.Up * rise;
        inner = MathF.Max(inner, 0);
        for (var side = 0; side < RoundSides; side++)
        {
            AddQuad(
                new Vertex(centre + Round[side] * inner, innerColour),
                new Vertex(rim + Round[side] * outer, outerColour),
                new Vertex(rim + Round[side + 1] * outer, outerColour),
                new Vertex(centre + Round[side + 1] * inner, innerColour)
            );
        }
    }

    /// <summary>A beam looks the same from every side, so it is one sheet turned to the camera, brightest down its middle.</summary>
    private void AddShaft(Vector3 foot, float radius, float height, Vector4 colour)
    {
        var toEye = (_viewpoint.Position - foot).Flat;
        var across = Vector3.Cross(toEye.Normalized, Vector3.Up) * radius;
        // At radius 1 the beam is gone at 1.9 from the eye and full at 7.4; a wider beam starts to
        // fade from further off.
        var near = Scalar.Clamp01((toEye.Length() - NearestClear - radius) / (NearFade + radius * 3));
        if (near <= 0)
            return;

        ReadOnlySpan<float> columns = [-1, -0.55f, 0, 0.55f, 1];
        ReadOnlySpan<float> rows = [0, 0.14f, ShaftClearance, 1];
        for (var row = 1; row < rows.Length; row++)
        for (var column = 1; column < columns.Length; column++)
        {
            var (left, right, low, high) = (columns[column - 1], columns[column], rows[row - 1], rows[row]);
            AddQuad(At(left, low), At(left, high), At(right, high), At(right, low));
        }

        Vertex At(float side, float up)
        {
            // From the foot up, the rows get 0.1, 0.24, 0.76 and 0, so the beam brightens sharply
            // between 0.14 and 0.24 of its height. Squaring the side brings both outer edges to 0.
            var opacity = near * (1 - side * side) * (up < ShaftClearance ? 0.1f + up : 1 - up);
            var place = foot + across * (side * (1 - up * 0.35f)) + Vector3.Up * (height * up);
            return new Vertex(place, Faded(Paled(colour, side == 0 ? 0.7f : 0), opacity));
        }
    }

    private void AddStreak(Particle from, Particle to, Color colour)
    {
        // Square to both the path and the line of sight, so the ribbon faces the camera; halved,
        // since it is laid off to both sides.
        var across = Vector3.Cross(to.Position - from.Position, _viewpoint.Position - to.Position).Normalized / 2;
        AddQuad(Edge(from, across), Edge(to, across), Edge(to, -across), Edge(from, -across));

        Vertex Edge(Particle at, Vector3 side) => new(at.Position + side * at.Size, Faded(colour.Rgba, at.Opacity));
    }

    /// <summary>
    /// Two triangles that share the diagonal from a to c, so the corners must be passed in order
    /// round the edge.
    /// </summary>
    private void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d) => _vertices.AddRange(a, b, c, a, c, d);

    private static Vector4 Faded(Vector4 colour, float opacity) => colour with { W = colour.W * opacity };

    /// <summary>
    /// White is given the colour's own W, so paling leaves the opacity alone.
    /// </summary>
    private static Vector4 Paled(Vector4 colour, float amount) =>
        Vector4.Lerp(colour, Vector4.One with { W = colour.W }, amount);
}
