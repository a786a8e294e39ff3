namespace Pennon.Engine.Graphics;

/// <summary>A scene's light, sky and haze. The defaults are a fine summer morning.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Towards the sun; of any length.</summary>
    public Vector3 SunDirection { get; set; } = new(-0.62f, 0.74f, -0.26f);

    public Color SunColour { get; set; } = new(1f, 0.94f, 0.8f);

    /// <summary>What lights the faces that look up where the sun does not reach: the colour of shadows.</summary>
    public Color SkyLight { get; set; } = new(0.68f, 0.77f, 0.96f);

    /// <summary>What the ground throws back on to the faces that look down.</summary>
    public Color GroundLight { get; set; } = new(0.66f, 0.62f, 0.52f);

    public Color Zenith { get; set; } = new(0.25f, 0.52f, 0.9f);

    /// <summary>The foot of the sky, and the haze that far things fade into.</summary>
    public Color Horizon { get; set; } = new(0.8f, 0.9f, 0.96f);

    public float HazeStart { get; set; } = 18;
    public float HazeEnd { get; set; } = 150;

    /// <summary>From a clear sky at 0 to a crowded one at 1.</summary>
    public float Clouds { get; set; } = 0.6f;

    /// <summary>The ground, in x and z, on which still things cast shadows. The smaller it is, the sooner they are made.</summary>
    public Rect ShadowArea { get; set; } = new(-28, -36, 56, 72);

    protected override void OnEnable() => Runtime.Current.Stage.Add(this);

    protected override void OnDisable() => Runtime.Current.Stage.Remove(this);
}
