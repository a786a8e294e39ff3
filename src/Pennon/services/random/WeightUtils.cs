using VornUtils.RandomProvider;

namespace VornUtils.Weight;

public interface IWeight
{
    float Weight { get; }
}

public static class WeightUtils
{
    /// <summary>Picks one item, each with a chance in proportion to its weight.</summary>
    public static T GetByWeight<T>(this T[] items, IRandomProvider randomProvider)
        where T : IWeight
    {
        var total = 0f;
        foreach (var item in items)
            total += item.Weight;

        var draw = randomProvider.Range(0f, total);
        var sum = 0f;
        foreach (var item in items)
        {
            sum += item.Weight;
            if (draw < sum)
                return item;
        }

        // The draw can be the total itself.
        var last = Array.FindLastIndex(items, item => item.Weight > 0);
        return last >= 0 ? items[last] : throw new Exception("[ObjectService] Can't choose object");
    }
}
