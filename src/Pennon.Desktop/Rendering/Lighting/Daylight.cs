using Pennon.Desktop.Gpu;

namespace Pennon.Desktop.Rendering.Lighting;

/// <summary>An atmosphere's colours as amounts of light, balanced so that sunlit ground shows its own colour.</summary>
internal readonly struct Daylight
{
    private const float AmbientShare = 0.68f;
    private const float SunlitGround = 1.16f;

    // A sun nearer the horizon would throw shadows beyond the light map.
    private const float LowestSun = 0.3f;

    private static readonly Vector3 Brightness = new(0.3f, 0.6f, 0.1f);

    public Daylight(Atmosphere atmosphere)
    {
        var toSun = atmosphere.SunDirection.Normalized;
        ToSun = (toSun with { Y = MathF.Max(toSun.Y, LowestSun) }).Normalized;
        Sky = Amount(atmosphere.SkyLight) * AmbientShare;
        Ground = Amount(atmosphere.GroundLight) * AmbientShare;
        Sun =
            Amount(atmosphere.SunColour) * ((SunlitGround - Vector3.Dot(Sky, Brightness)) / MathF.Max(ToSun.Y, 0.58f));
    }

    public Vector3 ToSun { get; }
    public Vector3 Sun { get; }
    public Vector3 Sky { get; }
    public Vector3 Ground { get; }

    /// <summary>Where the point's shadow falls on the ground, in x and z.</summary>
    public Vector2 ShadowOf(Vector3 point)
    {
        var onGround = point - ToSun * (point.Y / ToSun.Y);
        return new Vector2(onGround.X, onGround.Z);
    }

    private static Vector3 Amount(Color colour) => colour.Rgb * colour.Rgb;
}
