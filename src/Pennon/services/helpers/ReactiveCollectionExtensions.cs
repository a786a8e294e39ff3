using System.Collections.ObjectModel;

namespace Utils;

public static class ReactiveCollectionExtensions
{
    /// <summary>The place of the first item that matches, or −1.</summary>
    public static int FindIndex<T>(this ObservableCollection<T> collection, Predicate<T> predicate)
    {
        for (var i = 0; i < collection.Count; i++)
        {
            if (predicate(collection[i]))
                return i;
        }

        return -1;
    }
}
