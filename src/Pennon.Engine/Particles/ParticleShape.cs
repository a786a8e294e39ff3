namespace Pennon.Engine.Particles;

/// <summary>What a particle looks like. Its size is its width.</summary>
public enum ParticleShape
{
    /// <summary>A twinkling star that faces the camera.</summary>
    Spark,

    /// <summary>A snowflake, a petal or a leaf, which tumbles and drifts.</summary>
    Flake,

    /// <summary>A thin band lying on the ground.</summary>
    Ring,

    /// <summary>A pool of light on the ground.</summary>
    Pool,

    /// <summary>An upright cone of light that fades towards its top.</summary>
    Shaft,

    /// <summary>A ribbon from each particle to the next, and from the youngest to the emitter.</summary>
    Streak,
}
