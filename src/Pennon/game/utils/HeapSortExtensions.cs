/*
 * Heap sort for arrays and lists, in either direction. Sort builds a heap and then repeatedly
 * moves its root to the end, with SiftDown restoring the heap after each move.
 */
namespace Game.Utils;

/// <summary>Sorts in place without allocating. Equal items may change their order.</summary>
public static class HeapSortExtensions
{
    private const int Ascending = 1;
    private const int Descending = -1;

    public static void MinHeapSort<T>(this T[] array) => array.MinHeapSort(array.Length);

    /// <summary>Sorts the first <paramref name="length"/> items ascending.</summary>
    public static void MinHeapSort<T>(this T[] array, int length, IComparer<T>? comparer = null) =>
        Sort(array, length, comparer ?? Comparer<T>.Default, Ascending);

    /// <summary>Sorts the whole list descending.</summary>
    public static void MaxHeapSort<T>(this IList<T> list, IComparer<T>? comparer = null) =>
        Sort(list, list.Count, comparer ?? Comparer<T>.Default, Descending);

    /// <summary>
    /// Order 1 keeps the greatest item at the root, so the items end up ascending: 2, 3, 1 becomes
    /// the heap 3, 2, 1 and then 1, 2, 3. With a length of 0 or 1 neither loop runs.
    /// </summary>
    private static void Sort<T>(IList<T> items, int length, IComparer<T> comparer, int order)
    {
        // Starts at the last item that has a child: index 1 for a length of 5.
        for (var i = length / 2 - 1; i >= 0; i--)
            SiftDown(items, i, length, comparer, order);

        for (var last = length - 1; last > 0; last--)
        {
            (items[0], items[last]) = (items[last], items[0]);
            SiftDown(items, 0, last, comparer, order);
        }
    }

    private static void SiftDown<T>(IList<T> items, int index, int length, IComparer<T> comparer, int order)
    {
        while (true)
        {
            var top = index;
            for (var child = 2 * index + 1; child <= 2 * index + 2 && child < length; child++)
            {
                // Sign is needed because a comparer may return any positive or negative number.
                if (Math.Sign(comparer.Compare(items[child], items[top])) == order)
                    top = child;
            }

            if (top == index)
                return;

            (items[index], items[top]) = (items[top], items[index]);
            index = top;
        }
    }
}
