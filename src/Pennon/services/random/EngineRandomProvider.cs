/*
 * Forwards each draw to the engine's shared generator, so drawing here advances the sequence for
 * its other users.
 */
namespace VornUtils.RandomProvider;

public sealed class EngineRandomProvider : IRandomProvider
{
    public float Value => Rng.Value;

    public int Range(int min, int max) => Rng.Range(min, max);

    public float Range(float min, float max) => Rng.Range(min, max);

    public Vector2 GetNormalizedVector2() => Rng.InsideUnitCircle;
}
