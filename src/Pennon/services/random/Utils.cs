namespace Core.Utils;

public static class Utils
{
    /// <summary>Reorders a list or an array in place, following the engine's seed.</summary>
    public static void Shuffle<T>(this IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
