namespace Helpers;

public static class LinqExtensions
{
    /// <summary>Splits into runs, of which each but perhaps the first is headed by an item that matches.</summary>
    public static IEnumerable<IReadOnlyList<T>> SplitBy<T>(this IEnumerable<T> sequence, Func<T, bool> predicate)
    {
        List<T> group = [];
        foreach (var item in sequence)
        {
            if (predicate(item) && group.Count > 0)
            {
                yield return group;
                group = [];
            }

            group.Add(item);
        }

        if (group.Count > 0)
            yield return group;
    }
}
