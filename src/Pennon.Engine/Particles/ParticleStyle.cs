namespace Pennon.Engine.Particles;

/// <summary>How an emitter's particles are born, move and fade.</summary>
public sealed record ParticleStyle
{
    public required ParticleShape Shape { get; init; }
    public required Color Colour { get; init; }
    public required float SizeMin { get; init; }
    public required float SizeMax { get; init; }

    /// <summary>Births a second. At 0 there is one steady particle, which stays with the emitter while it plays.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life in which a particle comes into view. It fades over the rest.</summary>
    public float FadeIn { get; init; }

    /// <summary>The radius of the level disc in which particles are born.</summary>
    public float Scatter { get; init; }

    /// <summary>Upward speed, in units a second.</summary>
    public float Rise { get; init; }

    /// <summary>A shaft's height, as a multiple of its size.</summary>
    public float Height { get; init; } = 1;
}
