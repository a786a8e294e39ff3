namespace Pennon.Engine.Particles;

/// <summary>A particle as it is now. <paramref name="Chance"/> is its own number from 0 to 1, the same all its life.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Opacity, float Chance);
