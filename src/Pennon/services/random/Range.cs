/*
 * Holds two float bounds and leaves the draw between them to the given provider.
 */
using VornUtils.RandomProvider;

namespace VornUtils;

public struct Range(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float Random(IRandomProvider randomProvider) => randomProvider.Range(min, max);
}
