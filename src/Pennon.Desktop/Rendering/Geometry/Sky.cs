/*
 * Paints the backdrop of a picture. The constructor works out a colour for each corner of the dome
 * and the clouds from the atmosphere, and uploads both as fixed triangles, so a changed atmosphere
 * needs a new object. Draw only places the two buffers round the eye and turns the clouds with the
 * shot's time. ColourTowards gives the dome its colours and also tints the clouds, which lets them
 * melt into the sky behind them.
 */
using System.Runtime.InteropServices;
using Pennon.Desktop.Gpu;
using Pennon.Desktop.Rendering.Lighting;

namespace Pennon.Desktop.Rendering.Geometry;

/// <summary>A graded dome with the sun's glow on it, and a ring of clouds that drifts round. Both are infinitely far.</summary>
internal sealed class Sky : IDisposable
{
    private const int DomeSides = 20;
    private const int MostClouds = 22;
    private const float DriftPerSecond = 0.004f;

    /// <summary>
    /// Elevations in degrees. Colour is worked out only at corners, so the bands are narrow near
    /// the horizon, where it changes fastest. Below 0 it is the plain horizon colour, and one band
    /// will do.
    /// </summary>
    private static readonly float[] DomeLevels = [-90, 0, 2.5f, 6, 11, 18, 28, 42, 62, 90];
    private static readonly List<Vector3> Puff = Triangles.Ball(splits: 2);

    private readonly Atmosphere _atmosphere;
    private readonly Vector3 _toSun;
    private readonly TriangleBuffer _dome;
    private readonly TriangleBuffer _clouds;

    public Sky(Atmosphere atmosphere)
    {
        _atmosphere = atmosphere;
        // Must be set before Dome and Clouds run, since ColourTowards reads it. Daylight lifts a
        // low sun, so the glow sits where the shading's light comes from.
        _toSun = new Daylight(atmosphere).ToSun;
        _dome = new TriangleBuffer(CollectionsMarshal.AsSpan(Dome()));
        _clouds = new TriangleBuffer(CollectionsMarshal.AsSpan(Clouds()));
    }

    public void Draw(in Shot shot, ShaderProgram shader)
    {
        var aroundEye = Matrix4x4.CreateScale(100) * Matrix4x4.CreateTranslation(shot.Eye);
        shot.Begin(shader).Set("toWorld", aroundEye);
        DrawState.Backdrop();
        _dome.Draw();

        // The turn comes before the scale and the move, so the clouds circle the eye and not the
        // world's origin. At this rate a full round takes about 26 minutes.
        shader.Set("toWorld", Matrix4x4.CreateRotationY(shot.Time * DriftPerSecond) * aroundEye);
        _clouds.Draw();
    }

    public void Dispose()
    {
        _dome.Dispose();
        _clouds.Dispose();
    }

    private static Vector3 Towards(float bearing, float elevation) =>
        Quaternion.Euler(-elevation, bearing, 0) * Vector3.Forward;

    private Vector3 ColourTowards(Vector3 direction)
    {
        // Climbs quickly and then levels off: a direction with Y 0.5 is already about 0.9 of the
        // way to the zenith colour.
        var height = 1 - MathF.Pow(1 - Scalar.Clamp01(direction.Y), 3.4f);
        var graded = Vector3.Lerp(_atmosphere.Horizon.Rgb, _atmosphere.Zenith.Rgb, height);
        var glow = MathF.Pow(Scalar.Clamp01(Vector3.Dot(direction, _toSun)), 6) * Scalar.Clamp01(direction.Y * 6);
        return Vector3.Lerp(graded, _atmosphere.SunColour.Rgb, glow * 0.6f);
    }

    private List<Vertex> Dome()
    {
        var vertices = new List<Vertex>();
        for (var level = 1; level < DomeLevels.Length; level++)
        for (var side = 0; side < DomeSides; side++)
        {
            // At wraps the side round, so the last panel closes on the first.
            var (low, across, high) = (At(side, level - 1), At(side + 1, level), At(side, level));
            vertices.AddRange(low, high, across, low, across, At(side + 1, level - 1));
        }
        return vertices;

        Vertex At(int side, int level)
        {
            var direction = Towards(side % DomeSides * 360f / DomeSides, DomeLevels[level]);
            return new Vertex(direction, new Vector4(ColourTowards(direction), 1));
        }
    }

    /// <summary>Low clouds are the far ones, so they are smaller and are drawn first.</summary>
    private List<Vertex> Clouds()
    {
        var vertices = new List<Vertex>();
        var chance = new Random(7);
        var count = (int)(MostClouds * _atmosphere.Clouds);
        for (var cloud = 0; cloud < count; cloud++)
        {
            var nearness = (cloud + 0.5f) / count;
            var bearing = cloud * 137.5f + 20;
            // Rises from about 8 to at most 23 degrees, slowly at first, which crowds the small
            // clouds near the horizon.
            var elevation = 8 + 15 * nearness * nearness;
            var size = float.Lerp(0.036f, 0.058f, nearness) * (0.8f + 0.4f * chance.NextSingle());
            // Outer puffs come first and the middle one last. All lie flat in one plane, so the
            // order decides that the largest covers its neighbours.
            foreach (var along in (ReadOnlySpan<float>)[-2.1f, 2, -1.15f, 1.05f, 0])
            {
                var radius = size * (1.15f - 0.26f * MathF.Abs(along)) * (0.8f + 0.4f * chance.NextSingle());
                AddPuff(vertices, Towards(bearing, elevation), along * size, radius);
            }
        }
        return vertices;
    }

    /// <summary>Adds the upper half of a ball that faces the viewer, on a level base.</summary>
    private void AddPuff(List<Vertex> vertices, Vector3 cloud, float along, float radius)
    {
        var facing = Quaternion.LookRotation(cloud);
        var sky = ColourTowards(cloud);
        var lit = Vector3.Lerp(Vector3.One, _atmosphere.SunColour.Rgb, 0.25f);
        var shaded = Vector3.Lerp(Vector3.Lerp(lit, _atmosphere.SkyLight.Rgb, 0.5f), sky, 0.3f);
        var solidity = 0.65f + Scalar.Clamp01(cloud.Y * 3) * 0.35f;
        for (var first = 0; first < Puff.Count; first += 3)
        {
            // Local Z points away from the viewer, so a positive one marks the hidden half.
            var middle = (Puff[first] + Puff[first + 1] + Puff[first + 2]).Normalized;
            if (middle.Z > 0 || middle.Y < -0.35f)
                continue;

            var light = Scalar.Clamp01(0.4f + middle.Y * 0.9f - middle.X * 0.25f);
            var colour = new Vector4(Vector3.Lerp(sky, Vector3.Lerp(shaded, lit, light), solidity), 1);
            for (var corner = first; corner < first + 3; corner++)
            {
                var point = Puff[corner] * radius;
                // Z is dropped to flatten the puff, and low corners are pulled up to one line,
                // which makes the level base.
                var shaped = new Vector3(point.X * 1.05f + along, MathF.Max(point.Y, -0.008f), 0);
                vertices.Add(new Vertex(cloud + facing * shaped, colour));
            }
        }
    }
}
