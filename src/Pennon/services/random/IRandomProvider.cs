namespace VornUtils.RandomProvider;

public interface IRandomProvider
{
    /// <summary>Between 0 and 1.</summary>
    float Value { get; }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    int Range(int min, int max);

    float Range(float min, float max);

    /// <summary>A vector in any direction, no longer than 1.</summary>
    Vector2 GetNormalizedVector2();
}
