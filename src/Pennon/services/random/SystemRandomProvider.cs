namespace VornUtils.RandomProvider;

/// <summary>A stream of its own, seeded from the engine's, whose draws leave the engine's alone.</summary>
public sealed class SystemRandomProvider : IRandomProvider
{
    private readonly Random _random = new(Rng.Range(0, int.MaxValue));

    public float Value => _random.NextSingle();

    public int Range(int min, int max) => _random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public Vector2 GetNormalizedVector2()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
